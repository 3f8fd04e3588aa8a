using System.Text;

namespace Zelkora.Bake;

/// <summary>
/// Orders Japanese names by reading, as a dictionary does: in the order of the kana table, a voiced or small kana
/// counting as its plain one, and the long mark as the vowel before it. Where the plain readings tie, voiced kana come
/// after plain ones.
/// </summary>
public static class KanaOrder
{
    // What each small or voiced kana counts as. The game carries no culture data, so the kana are folded here.
    private const string Folded = "ぁぃぅぇぉっゃゅょゎゕゖがぎぐげござじずぜぞだぢづでどばびぶべぼぱぴぷぺぽゔ";
    private const string Plain = "あいうえおつやゆよわかけかきくけこさしすせそたちつてとはひふへほはひふへほう";
    private const char LongMark = 'ー';
    private static readonly string[] Vowels =
    [
        "あかさたなはまやらわ",
        "いきしちにひみり",
        "うくすつぬふむゆる",
        "えけせてねへめれ",
        "おこそとのほもよろを",
    ];

    /// <summary>Whether a name is kana alone, apart from spaces, brackets and the middle dot.</summary>
    public static bool IsKana(string name) => name.All(c => IsKanaLetter(c) || !char.IsLetter(c));

    /// <summary>The key to compare readings by, ordinally; a reading may be in hiragana or katakana.</summary>
    public static string Key(string reading)
    {
        var (plain, marked) = (new StringBuilder(), new StringBuilder());
        foreach (var letter in reading)
        {
            var kana = letter is >= 'ァ' and <= 'ヶ' ? (char)(letter - 0x60) : letter;
            if (kana == LongMark && plain.Length > 0 && VowelOf(plain[^1]) is { } vowel)
                kana = vowel;
            if (!IsKanaLetter(kana))
                continue;
            plain.Append(Folded.IndexOf(kana) is >= 0 and var at ? Plain[at] : kana);
            marked.Append(kana);
        }
        // The plain kana decide; the marks only between readings whose plain kana are the same.
        return $"{plain}\0{marked}";
    }

    private static bool IsKanaLetter(char c) => c is >= '\u3041' and <= '\u3096' or >= 'ァ' and <= 'ヶ' or LongMark;

    private static char? VowelOf(char kana) =>
        Array.FindIndex(Vowels, row => row.Contains(kana)) is >= 0 and var row ? "あいうえお"[row] : null;
}
