using System.Collections.Concurrent;

namespace Zelkora.Game.Framework;

/// <summary>
/// The texts of small counts, each made once: rows that scroll back into view show the same numbers again and again,
/// and a frame that only scrolls should allocate nothing. They are written as <see cref="Money.Count(long)"/> writes
/// them, and kept for each language apart, since games side by side may speak different ones.
/// </summary>
public sealed class NumberTexts(string prefix = "")
{
    private const int Kept = 10_000;

    private readonly ConcurrentDictionary<LanguageCode, string?[]> _texts = [];

    /// <summary>The plain numbers.</summary>
    public static NumberTexts Plain { get; } = new();

    public string Of(int number)
    {
        var language = PlayerPrefsMgr.Instance.LocalLanguage;
        if (number is < 0 or >= Kept)
            return Make(number, language);
        var texts = _texts.GetOrAdd(language, _ => new string?[Kept]);
        return texts[number] ??= Make(number, language);
    }

    private string Make(int number, LanguageCode language) => prefix + Money.Count(number, language);
}
