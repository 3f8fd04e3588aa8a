namespace Zelkora.Engine;

/// <summary>Cuts glyphs into lines: between words, and between Japanese and Chinese characters where their rules allow.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        ",.!?:;)]}%’”、。，．・：；？！ー～…‥々ゝゞヽヾ）」』】〕〉》］｝％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([{‘“（「『【〔〈《［｛";

    // A paragraph of Japanese or Chinese that would end on a short line, punctuation aside, has its lines narrowed by
    // an em or two, until another character goes down with it. Chinese leaves one character alone; Japanese also
    // the two kana that end a verb or a word (ます, よう). Narrowing further would cut words at random places to fill
    // the last line, and leave the paragraph looking pinched.
    private const int ShortestChineseLastLine = 2;
    private const int ShortestJapaneseLastLine = 3;
    private const int MostNarrowing = 2;
    private const int MostNarrowingAtTheEnd = 4;

    // A line ends inside a phrase rather than at a good place that would leave it less than this share filled.
    private const float FilledEnough = 0.5f;

    private enum Chance
    {
        None,

        /// <summary>Inside a katakana word (ボック|ス): only where the line has no other place.</summary>
        InWord,

        /// <summary>Inside a Japanese phrase: between a kanji compound's characters, or before the kana of a word.</summary>
        InPhrase,
        Good,
    }

    /// <summary>Fills <paramref name="lines"/>, and says whether every word stayed whole.</summary>
    public static bool Break(ReadOnlySpan<Glyph> glyphs, float width, List<TextLine> lines)
    {
        lines.Clear();
        var whole = true;
        for (var start = 0; ; )
        {
            var first = lines.Count;
            var japanese = HasKana(glyphs, start);
            var (end, paragraphWhole) = BreakParagraph(glyphs, start, width, japanese, lines);
            if (EndsShort(glyphs, lines, first, japanese))
                Balance(glyphs, start, width, japanese, lines, first);
            whole &= paragraphWhole;
            if (end == glyphs.Length)
                return whole;
            start = end + 1;
        }
    }

    // Greedy: each line takes as much as fits, and ends at the last good place unless that leaves it half empty;
    // inside a katakana word only where it has no other.
    // Returns where the paragraph ends (its newline, or the end).
    private static (int End, bool Whole) BreakParagraph(
        ReadOnlySpan<Glyph> glyphs,
        int start,
        float width,
        bool japanese,
        List<TextLine> lines
    )
    {
        var whole = true;
        while (true)
        {
            var (end, good, inPhrase, inWord, used, usedAtGood) = (start, -1, -1, -1, 0f, 0f);
            for (; end < glyphs.Length && glyphs[end].CodePoint != '\n'; end++)
            {
                switch (end > start ? ChanceBefore(glyphs, end, japanese) : Chance.None)
                {
                    case Chance.Good:
                        (good, usedAtGood) = (end, used);
                        break;
                    case Chance.InPhrase:
                        inPhrase = end;
                        break;
                    case Chance.InWord:
                        inWord = end;
                        break;
                }
                used += glyphs[end].Advance;
                if (used > width && end > start && !glyphs[end].IsSpace)
                {
                    var at =
                        good > start && usedAtGood >= width * FilledEnough ? good
                        : Math.Max(good, inPhrase) > start ? Math.Max(good, inPhrase)
                        : inWord;
                    whole &= at > start;
                    end = at > start ? at : end;
                    break;
                }
            }
            lines.Add(TextLine.Of(glyphs, start, end));
            if (end == glyphs.Length || glyphs[end].CodePoint == '\n')
                return (end, whole);
            start = end;
        }
    }

    private static bool EndsShort(ReadOnlySpan<Glyph> glyphs, List<TextLine> lines, int first, bool japanese)
    {
        if (lines.Count - first < 2)
            return false;
        var last = lines[^1];
        return Characters(glyphs[last.Start..last.End]) < ShortestLastLine(japanese)
            && IsIdeographic(glyphs[last.Start - 1]);
    }

    private static int ShortestLastLine(bool japanese) => japanese ? ShortestJapaneseLastLine : ShortestChineseLastLine;

    private static int Characters(ReadOnlySpan<Glyph> line)
    {
        var count = 0;
        foreach (ref readonly var glyph in line)
            count += glyph.IsSpace || char.IsPunctuation((char)glyph.CodePoint) ? 0 : 1;
        return count;
    }

    // The whole paragraph is narrowed first, which keeps its lines even; failing that, the last two lines alone,
    // so that the line before the short one hands it a word.
    private static void Balance(
        ReadOnlySpan<Glyph> glyphs,
        int start,
        float width,
        bool japanese,
        List<TextLine> lines,
        int first
    )
    {
        if (!Narrow(glyphs, start, width, japanese, lines, first, MostNarrowing))
            Narrow(glyphs, lines[^2].Start, width, japanese, lines, lines.Count - 2, MostNarrowingAtTheEnd);
    }

    private static bool Narrow(
        ReadOnlySpan<Glyph> glyphs,
        int start,
        float width,
        bool japanese,
        List<TextLine> lines,
        int first,
        int most
    )
    {
        var count = lines.Count - first;
        var trial = new List<TextLine>(count);
        for (var narrowing = 1; narrowing <= most && width - narrowing > 1; narrowing++)
        {
            trial.Clear();
            var (_, whole) = BreakParagraph(glyphs, start, width - narrowing, japanese, trial);
            if (!whole || trial.Count != count)
                return false;
            if (Characters(glyphs[trial[^1].Start..trial[^1].End]) >= ShortestLastLine(japanese))
            {
                lines.RemoveRange(first, count);
                lines.AddRange(trial);
                return true;
            }
        }
        return false;
    }

    private static Chance ChanceBefore(ReadOnlySpan<Glyph> glyphs, int index, bool japanese)
    {
        var (before, after) = (glyphs[index - 1], glyphs[index]);
        if (!CanBreak(before, after))
            return Chance.None;
        if (IsKatakana(before) && IsKatakana(after))
            return Chance.InWord;
        if (!japanese || before.IsSpace || char.IsPunctuation((char)before.CodePoint))
            return Chance.Good;
        // Japanese writes no spaces, so a phrase ends where a word's trailing kana give way to the next word. A
        // kanji compound (当選者), the honorific before its word (お金) and a figure with what it counts
        // (7500ポイント) stay whole like a katakana word; kana stay with the word before them (ボックスを, します),
        // unless the object particle ends the phrase.
        if (IsKanji(before) && IsKanji(after) || IsPrefix(before) && IsKanji(after) || !IsIdeographic(before))
            return Chance.InWord;
        if (
            IsHiragana(after)
            && before.CodePoint != 'を'
            && !(IsPrefix(after) && index + 1 < glyphs.Length && IsKanji(glyphs[index + 1]))
        )
            return Chance.InPhrase;
        return Chance.Good;
    }

    private static bool CanBreak(in Glyph before, in Glyph after)
    {
        if (after.IsSpace || NeverFirst.Contains((char)after.CodePoint) || NeverLast.Contains((char)before.CodePoint))
            return false;
        return before.IsSpace || before.CodePoint is '-' or '–' or '—' || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool HasKana(ReadOnlySpan<Glyph> glyphs, int start)
    {
        for (var i = start; i < glyphs.Length && glyphs[i].CodePoint != '\n'; i++)
            if (IsHiragana(glyphs[i]) || IsKatakana(glyphs[i]))
                return true;
        return false;
    }

    private static bool IsIdeographic(in Glyph glyph) =>
        glyph.CodePoint
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or >= 0x20000;

    private static bool IsPrefix(in Glyph glyph) => glyph.CodePoint is 'お' or 'ご';

    private static bool IsHiragana(in Glyph glyph) => glyph.CodePoint is >= 0x3041 and <= 0x309F;

    // With the long-vowel mark and the half-width forms; the middle dot parts words, so it is left out.
    private static bool IsKatakana(in Glyph glyph) =>
        glyph.CodePoint
            is (>= 0x30A1 and <= 0x30FA)
                or (>= 0x30FC and <= 0x30FF)
                or (>= 0x31F0 and <= 0x31FF)
                or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsKanji(in Glyph glyph) =>
        glyph.CodePoint
            is 0x3005
                or (>= 0x3400 and <= 0x4DBF)
                or (>= 0x4E00 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or >= 0x20000;
}
