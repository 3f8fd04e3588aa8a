namespace Zelkora.Engine;

/// <summary>Cuts glyphs into lines: between words, and between Japanese and Chinese characters where their rules allow.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        ",.!?:;)]}%’”、。，．・：；？！ー～…‥々ゝゞヽヾ）」』】〕〉》］｝％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([{‘“（「『【〔〈《［｛";

    // Japanese and Chinese are set as a whole paragraph, at the least cost in these units. A line costs as much as a
    // line left empty; a place between two characters costs by how little the phrase model believes a word ends there,
    // nothing after punctuation, and inside a plain word more than a line, so that a word is cut only where the line
    // has room for nothing else. A place with no chance at all costs more than any setting that avoids it.
    private const float LineCost = 100;
    private const float UnevenCost = 100;
    private const float DoubtCost = 50;
    private const float SureScore = 1000;
    private const float MostDoubt = 6;

    // Where Japanese changes script (ポイント|が, ゲーム|内, 7500|ポイント) a word at least ends, if not a phrase: such a
    // place costs more than a line and its unevenness, but never as much as one inside a katakana word or a kanji
    // compound. So a line more is taken rather than part a word from its particle (同意|は).
    private const float JointCost = 200;

    // Punctuation is the best place of all; a katakana word is cut only where nothing else fits, since the model, which
    // knows few loanwords, is least sure inside them.
    private const float WordCost = 15;
    private const float InKatakanaCost = 250;
    private const float ForcedCost = 100_000;

    // The last line may run shorter than the rest, but not down to a character or two alone: Chinese leaves one
    // character by itself, Japanese also the two kana that end a verb or a word (ます, よう).
    private const float LastLineUnevenShare = 0.5f;
    private const float ShortLastLineCost = 150;
    private const int ShortestChineseLastLine = 2;
    private const int ShortestJapaneseLastLine = 3;

    /// <summary>Fills <paramref name="lines"/>, and says whether every word stayed whole.</summary>
    public static bool Break(ReadOnlySpan<Glyph> glyphs, float width, List<TextLine> lines)
    {
        lines.Clear();
        var whole = true;
        for (var start = 0; ; )
        {
            var end = Scripts.ParagraphEnd(glyphs, start);
            var paragraph = glyphs[..end];
            whole &=
                TextLine.Of(glyphs, start, end).Width <= width ? Add(lines, TextLine.Of(glyphs, start, end))
                : Scripts.IsEastAsian(glyphs[start..end]) ? Set(paragraph, start, width, lines)
                : Fill(paragraph, start, width, lines);
            if (end == glyphs.Length)
                return whole;
            start = end + 1;
        }
    }

    private static bool Add(List<TextLine> lines, TextLine line)
    {
        lines.Add(line);
        return true;
    }

    // Greedy, for text with spaces: each line takes as much as fits and ends at the last place it may.
    private static bool Fill(ReadOnlySpan<Glyph> glyphs, int start, float width, List<TextLine> lines)
    {
        var whole = true;
        while (true)
        {
            var (end, last, used) = (start, -1, 0f);
            for (; end < glyphs.Length; end++)
            {
                if (end > start && CanBreak(glyphs[end - 1], glyphs[end]))
                    last = end;
                used += glyphs[end].Advance;
                if (used > width && end > start && !glyphs[end].IsSpace)
                {
                    whole &= last > start;
                    end = last > start ? last : end;
                    break;
                }
            }
            lines.Add(TextLine.Of(glyphs, start, end));
            if (end == glyphs.Length)
                return whole;
            start = end;
        }
    }

    // The whole paragraph at once: the cheapest way to the end of each glyph, from the cheapest ways to the places
    // where its line may start. A line takes at most what fits, and one glyph at least.
    private static bool Set(ReadOnlySpan<Glyph> glyphs, int start, float width, List<TextLine> lines)
    {
        var count = glyphs.Length - start;
        var shortest = Scripts.HasKana(glyphs[start..]) ? ShortestJapaneseLastLine : ShortestChineseLastLine;
        // A short paragraph, as most are, is set without garbage: texts such as counters are set anew often.
        var small = count < 256;
        Span<float> pen = small ? stackalloc float[count + 1] : new float[count + 1];
        Span<int> inked = small ? stackalloc int[count + 1] : new int[count + 1];
        for (var i = 0; i < count; i++)
        {
            pen[i + 1] = pen[i] + glyphs[start + i].Advance;
            inked[i + 1] = glyphs[start + i].IsSpace ? inked[i] : i + 1;
        }
        Span<float> cost = small ? stackalloc float[count + 1] : new float[count + 1];
        Span<int> from = small ? stackalloc int[count + 1] : new int[count + 1];
        cost.Fill(float.PositiveInfinity);
        cost[0] = 0;
        for (var end = 1; end <= count; end++)
        {
            var last = end == count;
            if (!last && glyphs[start + end].IsSpace)
                continue;
            var ending = last ? 0 : BreakCost(glyphs, start + end);
            for (var begin = end - 1; begin >= 0; begin--)
            {
                var used = inked[end] > begin ? pen[inked[end]] - pen[begin] : 0;
                if (used > width && end - begin > 1)
                    break;
                if (float.IsPositiveInfinity(cost[begin]))
                    continue;
                var uneven = (width - used) / width;
                var line =
                    LineCost
                    + UnevenCost * uneven * uneven * (last ? LastLineUnevenShare : 1)
                    + (last ? ShortLastLine(glyphs, start + begin, start + end, shortest) : ending);
                if (cost[begin] + line < cost[end])
                    (cost[end], from[end]) = (cost[begin] + line, begin);
            }
        }
        var first = lines.Count;
        var whole = true;
        for (var end = count; end > 0; end = from[end])
        {
            lines.Insert(first, TextLine.Of(glyphs, start + from[end], start + end));
            whole &= from[end] == 0 || BreakCost(glyphs, start + from[end]) < ForcedCost;
        }
        return whole;
    }

    private static float ShortLastLine(ReadOnlySpan<Glyph> glyphs, int start, int end, int shortest) =>
        start > 0 && Characters(glyphs[start..end]) < shortest && Scripts.IsIdeographic(glyphs[start - 1].CodePoint)
            ? ShortLastLineCost
            : 0;

    private static int Characters(ReadOnlySpan<Glyph> line)
    {
        var count = 0;
        foreach (ref readonly var glyph in line)
            count += glyph.IsSpace || char.IsPunctuation((char)glyph.CodePoint) ? 0 : 1;
        return count;
    }

    // What a line ending before the glyph at index costs.
    private static float BreakCost(ReadOnlySpan<Glyph> glyphs, int index)
    {
        var (before, after) = (glyphs[index - 1], glyphs[index]);
        if (!CanBreak(before, after))
            return ForcedCost;
        if (char.IsPunctuation((char)before.CodePoint))
            return 0;
        if (before.IsSpace)
            return WordCost;
        var doubt = WordCost + DoubtCost * Math.Clamp((SureScore - after.PhraseScore) / SureScore, 0, MostDoubt);
        var (script, next) = (Scripts.Of(before.CodePoint), Scripts.Of(after.CodePoint));
        return script != next ? Math.Min(doubt, JointCost)
            : script == Scripts.Script.Katakana ? Math.Max(doubt, InKatakanaCost)
            : doubt;
    }

    // A figure and what it counts are joined by one of these (1 個), which no line may part.
    private static bool IsNoBreakSpace(in Glyph glyph) => glyph.CodePoint is 0xA0 or 0x202F or 0x2060;

    private static bool CanBreak(in Glyph before, in Glyph after)
    {
        if (
            after.IsSpace
            || NeverFirst.Contains((char)after.CodePoint)
            || NeverLast.Contains((char)before.CodePoint)
            || IsNoBreakSpace(before)
            || IsNoBreakSpace(after)
        )
            return false;
        return before.IsSpace
            || before.CodePoint is '-' or '–' or '—'
            || Scripts.IsIdeographic(before.CodePoint)
            || Scripts.IsIdeographic(after.CodePoint);
    }
}
