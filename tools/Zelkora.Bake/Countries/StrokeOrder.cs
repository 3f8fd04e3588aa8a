using System.Text;

namespace Zelkora.Bake;

/// <summary>
/// Orders Traditional Chinese names as a Taiwanese reader looks for them: by the strokes of the first character, then of
/// the next. The common characters of Big5 stand in exactly that order (by strokes as Taiwan writes them, then by
/// radical), so their codes are the key; the encoding comes with .NET.
/// </summary>
public static class StrokeOrder
{
    private const int FirstCommon = 0xA440;
    private const int LastCommon = 0xC67E;

    private static readonly Encoding Big5 = CodePagesEncodingProvider.Instance.GetEncoding(
        950,
        EncoderFallback.ExceptionFallback,
        DecoderFallback.ExceptionFallback
    )!;

    /// <summary>The name's characters as Big5 codes; null when one is not among the common ones.</summary>
    public static int[]? Key(string name)
    {
        var key = new List<int>();
        foreach (var character in name)
        {
            byte[] bytes;
            try
            {
                bytes = Big5.GetBytes([character]);
            }
            catch (EncoderFallbackException)
            {
                return null;
            }
            var code = bytes is [var high, var low] ? high << 8 | low : bytes[0];
            // Punctuation such as brackets comes before every character; rarer characters have an order of their own.
            if (char.IsLetter(character) && code is < FirstCommon or > LastCommon)
                return null;
            key.Add(code);
        }
        return [.. key];
    }

    /// <summary>Compares two keys character by character; a name that is the start of another comes first.</summary>
    public static int Compare(int[] one, int[] other) =>
        one.Zip(other).Select(pair => pair.First.CompareTo(pair.Second)).FirstOrDefault(c => c != 0) is var c and not 0
            ? c
            : one.Length.CompareTo(other.Length);
}
