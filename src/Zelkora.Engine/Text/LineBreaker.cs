namespace Zelkora.Engine;

/// <summary>Cuts glyphs into lines: between words, and between Japanese and Chinese characters where their rules allow.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        ",.!?:;)]}%’”、。，．・：；？！ー～…‥々ゝゞヽヾ）」』】〕〉》］｝％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([{‘“（「『【〔〈《［｛";

    /// <summary>Fills <paramref name="lines"/>, and says whether every word stayed whole.</summary>
    public static bool Break(ReadOnlySpan<Glyph> glyphs, float width, List<TextLine> lines)
    {
        lines.Clear();
        var whole = true;
        for (var start = 0; ; )
        {
            var (end, lastChance, used) = (start, -1, 0f);
            for (; end < glyphs.Length && glyphs[end].CodePoint != '\n'; end++)
            {
                if (end > start && CanBreak(glyphs[end - 1], glyphs[end]))
                    lastChance = end;
                used += glyphs[end].Advance;
                if (used > width && end > start && !glyphs[end].IsSpace)
                {
                    whole &= lastChance > 0;
                    end = lastChance > 0 ? lastChance : end;
                    break;
                }
            }
            lines.Add(TextLine.Of(glyphs, start, end));
            if (end == glyphs.Length)
                return whole;
            start = glyphs[end].CodePoint == '\n' ? end + 1 : end;
        }
    }

    private static bool CanBreak(in Glyph before, in Glyph after)
    {
        if (after.IsSpace || NeverFirst.Contains((char)after.CodePoint) || NeverLast.Contains((char)before.CodePoint))
            return false;
        return before.IsSpace || before.CodePoint is '-' or '–' or '—' || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsIdeographic(in Glyph glyph) =>
        glyph.CodePoint
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or >= 0x20000;
}
