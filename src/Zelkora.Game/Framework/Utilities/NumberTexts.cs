using System.Globalization;

namespace Zelkora.Game.Framework;

/// <summary>
/// The texts of small counts, each made once: rows that scroll back into view show the same numbers again and again,
/// and a frame that only scrolls should allocate nothing.
/// </summary>
public sealed class NumberTexts(string prefix = "")
{
    private const int Kept = 10_000;

    private readonly string?[] _texts = new string?[Kept];

    /// <summary>The plain numbers.</summary>
    public static NumberTexts Plain { get; } = new();

    public string Of(int number) => number is >= 0 and < Kept ? _texts[number] ??= Make(number) : Make(number);

    private string Make(int number) => prefix + number.ToString(CultureInfo.InvariantCulture);
}
