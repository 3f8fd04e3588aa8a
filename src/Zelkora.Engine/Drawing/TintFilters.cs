using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Keeps the colour filters that tint and grey pictures, so that drawing does not allocate them.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 256;
    private const float Red = 0.3f,
        Green = 0.59f,
        Blue = 0.11f;

    private readonly Dictionary<(uint, bool), SKColorFilter> _filters = [];

    public static Color ToGrey(Color color)
    {
        var light = color.R * Red + color.G * Green + color.B * Blue;
        return new Color(light, light, light, color.A);
    }

    public SKColorFilter? For(Color tint, bool grey)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (!grey && opaque == SKColors.White)
            return null;
        if (_filters.TryGetValue(((uint)opaque, grey), out var known))
            return known;
        if (_filters.Count == Capacity)
            Dispose();
        return _filters[((uint)opaque, grey)] = Create(tint, grey);
    }

    /// <summary>A new filter that tints, and greys if asked, for the caller to dispose of.</summary>
    public static SKColorFilter Create(Color tint, bool grey)
    {
        float[] row = [tint.R * Red, tint.G * Green, tint.B * Blue, 0, 0];
        return grey
            ? SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate)!;
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
