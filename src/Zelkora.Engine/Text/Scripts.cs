namespace Zelkora.Engine;

/// <summary>Tells the scripts of Japanese and Chinese apart from the rest by their code points.</summary>
internal static class Scripts
{
    /// <summary>Kana, Chinese characters and the full-width forms that go with them.</summary>
    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;

    public static bool IsKana(int codePoint) => codePoint is >= 0x3041 and <= 0x30FF and not 0x30FB;

    public enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Han,
    }

    /// <summary>The script of a character; the long-vowel mark goes with katakana, the repeat mark 々 with kanji.</summary>
    public static Script Of(int codePoint) =>
        codePoint switch
        {
            >= 0x3041 and <= 0x309F => Script.Hiragana,
            (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
            0x3005
            or (>= 0x3400 and <= 0x4DBF)
            or (>= 0x4E00 and <= 0x9FFF)
            or (>= 0xF900 and <= 0xFAFF)
            or >= 0x20000 => Script.Han,
            _ => Script.Other,
        };

    /// <summary>Whether a paragraph has any character of Japanese or Chinese.</summary>
    public static bool IsEastAsian(ReadOnlySpan<Glyph> glyphs)
    {
        foreach (ref readonly var glyph in glyphs)
            if (IsIdeographic(glyph.CodePoint))
                return true;
        return false;
    }

    public static bool HasKana(ReadOnlySpan<Glyph> glyphs)
    {
        foreach (ref readonly var glyph in glyphs)
            if (IsKana(glyph.CodePoint))
                return true;
        return false;
    }

    /// <summary>Where the paragraph that starts at <paramref name="start"/> ends: at its newline, or at the end.</summary>
    public static int ParagraphEnd(ReadOnlySpan<Glyph> glyphs, int start)
    {
        var end = start;
        while (end < glyphs.Length && glyphs[end].CodePoint != '\n')
            end++;
        return end;
    }
}
