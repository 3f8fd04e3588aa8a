namespace Zelkora.Engine;

/// <summary>
/// The phrase models of the languages written without spaces, read when first needed. A text with kana is Japanese;
/// one with Chinese characters alone is Chinese.
/// </summary>
public sealed class PhraseModels(Func<string, byte[]?> read)
{
    private readonly Lazy<PhraseModel?> _japanese = new(() => PhraseModel.Read(read("Phrases/ja.json")));
    private readonly Lazy<PhraseModel?> _chinese = new(() => PhraseModel.Read(read("Phrases/zh-hant.json")));

    /// <summary>Gives each glyph of a Japanese or Chinese paragraph the score of the place before it.</summary>
    internal void Score(Span<Glyph> glyphs)
    {
        for (var start = 0; start < glyphs.Length; )
        {
            var end = Scripts.ParagraphEnd(glyphs, start);
            var paragraph = glyphs[start..end];
            if (
                Scripts.IsEastAsian(paragraph) && (Scripts.HasKana(paragraph) ? _japanese : _chinese).Value is { } model
            )
                Score(paragraph, model);
            start = end + 1;
        }
    }

    private static void Score(Span<Glyph> paragraph, PhraseModel model)
    {
        Span<char> text = paragraph.Length <= 512 ? stackalloc char[paragraph.Length] : new char[paragraph.Length];
        for (var i = 0; i < paragraph.Length; i++)
            text[i] = paragraph[i].CodePoint <= char.MaxValue ? (char)paragraph[i].CodePoint : '\uFFFD';
        for (var i = 1; i < paragraph.Length; i++)
            paragraph[i] = paragraph[i] with { PhraseScore = model.Score(text, i) };
    }
}
