using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>
/// The pixels to paint again, as at most two rectangles, so that two changes far apart, such as a light turning in a
/// corner while a popup grows in the middle, do not have everything between them painted again.
/// </summary>
internal struct Damage
{
    // Two rectangles are painted as one when that paints little more than the two would apart.
    private const float Slack = 1.25f;

    private SKRect _first;
    private SKRect _second;

    public readonly bool IsEmpty => _first.IsEmpty;

    /// <summary>The first rectangle; empty when there is no damage.</summary>
    public readonly SKRect First => _first;

    /// <summary>The second rectangle; empty when one covers it all.</summary>
    public readonly SKRect Second => _second;

    /// <summary>One rectangle that covers both.</summary>
    public readonly SKRect Bounds => _second.IsEmpty ? _first : SKRect.Union(_first, _second);

    public void Add(SKRect rect)
    {
        if (rect.IsEmpty)
            return;
        if (_first.IsEmpty)
            _first = rect;
        else if (_second.IsEmpty)
            _second = rect;
        else if (Growth(_first, rect) <= Growth(_second, rect))
            _first = SKRect.Union(_first, rect);
        else
            _second = SKRect.Union(_second, rect);
        if (!_second.IsEmpty && Area(SKRect.Union(_first, _second)) <= Slack * (Area(_first) + Area(_second)))
            (_first, _second) = (SKRect.Union(_first, _second), SKRect.Empty);
    }

    public void Add(in Damage other)
    {
        Add(other._first);
        Add(other._second);
    }

    private static float Growth(SKRect to, SKRect rect) => Area(SKRect.Union(to, rect)) - Area(to);

    private static float Area(SKRect rect) => rect.Width * rect.Height;
}
