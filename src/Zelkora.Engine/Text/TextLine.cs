namespace Zelkora.Engine;

/// <summary>The glyphs from Start up to End, with their width (less trailing spaces) and greatest size in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale)
{
    public static TextLine Of(ReadOnlySpan<Glyph> glyphs, int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            pen += glyph.Advance;
            width = glyph.IsSpace ? width : pen;
            scale = Math.Max(scale, glyph.Look.Scale);
        }
        return new TextLine(start, end, width, scale);
    }
}
