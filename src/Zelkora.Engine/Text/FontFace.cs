using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>One font file, with its glyphs measured in ems so that any size costs only a multiplication.</summary>
public sealed class FontFace
{
    private const float Em = 1000;

    private readonly SKFont _font;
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
        ReadOnlySpan<ushort> id = [_font.GetGlyph(codePoint)];
        return _glyphs[codePoint] = (id[0], At(Em).MeasureText(id) / Em);
    }

    /// <summary>The font at a size, valid until the next call.</summary>
    internal SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }
}
