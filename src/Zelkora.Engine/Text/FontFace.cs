using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>One font file, with its glyphs measured in ems so that any size costs only a multiplication.</summary>
public sealed class FontFace
{
    private const float Em = 1000;

    private readonly SKFont _font;

    // The size is set before each use, and a text may be set ahead on a worker thread meanwhile.
    private readonly Lock _sizing = new();
    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];

    internal FontFace(SKTypeface typeface)
    {
        _font = new SKFont(typeface, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        CapHeight = Math.Clamp(_font.Metrics.CapHeight / Em, 0.6f, 0.75f);
    }

    internal float CapHeight { get; }

    /// <summary>The glyph of a character; its id is 0 when the font lacks it.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var known))
            return known;
        lock (_sizing)
        {
            ReadOnlySpan<ushort> id = [_font.GetGlyph(codePoint)];
            _font.Size = Em;
            return _glyphs[codePoint] = (id[0], _font.MeasureText(id) / Em);
        }
    }

    /// <summary>Adds a run of glyphs at a size.</summary>
    internal void AddRun(
        SKTextBlobBuilder builder,
        float size,
        ReadOnlySpan<ushort> ids,
        ReadOnlySpan<float> xs,
        float y
    )
    {
        lock (_sizing)
        {
            _font.Size = size;
            builder.AddHorizontalRun(ids, _font, xs, y);
        }
    }
}
