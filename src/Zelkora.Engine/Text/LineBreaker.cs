namespace Zelkora.Engine;

/// <summary>Cuts glyphs into lines: between words, and between Japanese and Chinese characters where their rules allow.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        ",.!?:;)]}%’”、。，．・：；？！ー～…‥々ゝゞヽヾ）」』】〕〉》］｝％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([{‘“（「『【〔〈《［｛";

    // A paragraph of Japanese or Chinese that would end on a line of one character, punctuation aside, has its lines
    // narrowed by an em or two, until another goes down with it. Narrowing further would cut words at random places
    // to fill the last line, and leave the paragraph looking pinched.
    private const int ShortestLastLine = 2;
    private const int MostNarrowing = 2;

    /// <summary>Fills <paramref name="lines"/>, and says whether every word stayed whole.</summary>
    public static bool Break(ReadOnlySpan<Glyph> glyphs, float width, List<TextLine> lines)
    {
        lines.Clear();
        var whole = true;
        for (var start = 0; ; )
        {
            var first = lines.Count;
            var (end, paragraphWhole) = BreakParagraph(glyphs, start, width, lines);
            if (EndsShort(glyphs, lines, first))
                Balance(glyphs, start, width, lines, first);
            whole &= paragraphWhole;
            if (end == glyphs.Length)
                return whole;
            start = end + 1;
        }
    }

    // Greedy: each line takes as much as fits. Returns where the paragraph ends (its newline, or the end).
    private static (int End, bool Whole) BreakParagraph(
        ReadOnlySpan<Glyph> glyphs,
        int start,
        float width,
        List<TextLine> lines
    )
    {
        var whole = true;
        while (true)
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
            if (end == glyphs.Length || glyphs[end].CodePoint == '\n')
                return (end, whole);
            start = end;
        }
    }

    private static bool EndsShort(ReadOnlySpan<Glyph> glyphs, List<TextLine> lines, int first)
    {
        if (lines.Count - first < 2)
            return false;
        var last = lines[^1];
        return Characters(glyphs[last.Start..last.End]) < ShortestLastLine && IsIdeographic(glyphs[last.Start - 1]);
    }

    private static int Characters(ReadOnlySpan<Glyph> line)
    {
        var count = 0;
        foreach (ref readonly var glyph in line)
            count += glyph.IsSpace || char.IsPunctuation((char)glyph.CodePoint) ? 0 : 1;
        return count;
    }

    private static void Balance(ReadOnlySpan<Glyph> glyphs, int start, float width, List<TextLine> lines, int first)
    {
        var count = lines.Count - first;
        var trial = new List<TextLine>(count);
        for (var narrowing = 1; narrowing <= MostNarrowing && width - narrowing > 1; narrowing++)
        {
            trial.Clear();
            var (_, whole) = BreakParagraph(glyphs, start, width - narrowing, trial);
            if (!whole || trial.Count != count)
                return;
            if (Characters(glyphs[trial[^1].Start..trial[^1].End]) >= ShortestLastLine)
            {
                lines.RemoveRange(first, count);
                lines.AddRange(trial);
                return;
            }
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
