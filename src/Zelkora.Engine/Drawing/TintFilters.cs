using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Keeps the colour filters that tint and grey pictures, so that drawing does not allocate them.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 256;
    private const float Red = 0.3f,
        Green = 0.59f,
        Blue = 0.11f;

    // Keyed by a number rather than a tuple: the runtime's own code has a dictionary of those compiled ahead, and one
    // of tuples took more than a millisecond to compile in the frame that first showed a tinted picture.
    private readonly Dictionary<ulong, SKColorFilter> _filters = [];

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
        var key = (uint)opaque | (grey ? 1UL << 32 : 0);
        if (_filters.TryGetValue(key, out var known))
            return known;
        if (_filters.Count == Capacity)
            Dispose();
        return _filters[key] = Create(tint, grey);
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
