using System.Globalization;

namespace Zelkora.Game.Framework;

/// <summary>
/// Numbers as the player's language writes them: play money, "$0.50" in English, Japanese and Chinese, "0,50 $" in
/// German, and counts grouped by thousands, 7,500 or 7.500. Every number on screen goes through here, figures and
/// sentences alike, so that one screen never writes them two ways. What goes to the servers and the host does not.
/// </summary>
public static class Money
{
    // German puts the sign after the amount, as it does with euros; the space never breaks.
    private static readonly NumberFormatInfo German = new()
    {
        NumberDecimalSeparator = ",",
        NumberGroupSeparator = ".",
    };

    /// <summary>The amount with two decimals and the sign: $0.50, 0,50 $.</summary>
    public static string Text(double dollars) => Text(dollars, Language);

    /// <summary>The amount with two decimals and no sign, for a balance beside the card: 0.50, 0,50.</summary>
    public static string Figure(double dollars) => Figure(dollars, Language);

    /// <summary>A label that is a plain dollar amount, such as a gift card's face "$10", as the language writes it; any other label as it is.</summary>
    public static string Label(string label) => Label(label, Language);

    /// <summary>A count of coins, points, stars or anything else, grouped by thousands: 7,500; 7.500 in German.</summary>
    public static string Count(long count) => Count(count, Language);

    /// <summary>Fills a message's {0}, {1}, ... with its whole numbers grouped as <see cref="Count(long)"/> does.</summary>
    public static string Fill(string message, object[] values) => Fill(message, values, Language);

    public static string Text(double dollars, LanguageCode language) => Signed(Figure(dollars, language), language);

    public static string Figure(double dollars, LanguageCode language) =>
        Math.Round((decimal)dollars, 2, MidpointRounding.AwayFromZero).ToString("#,0.00", Format(language));

    public static string Label(string label, LanguageCode language) =>
        label.StartsWith('$')
        && decimal.TryParse(label[1..], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
            ? Signed(amount.ToString("#,0.##", Format(language)), language)
            : label;

    public static string Count(long count, LanguageCode language) => count.ToString("#,0", Format(language));

    public static string Fill(string message, object[] values, LanguageCode language) =>
        string.Format(new Grouping(language), message, values);

    private static LanguageCode Language => PlayerPrefsMgr.Instance.LocalLanguage;

    private static string Signed(string figure, LanguageCode language) =>
        language == LanguageCode.German ? figure + "\u00A0$" : "$" + figure;

    private static NumberFormatInfo Format(LanguageCode language) =>
        language == LanguageCode.German ? German : NumberFormatInfo.InvariantInfo;

    /// <summary>Whole numbers without a format of their own are counts; everything else is written as it would be anyway.</summary>
    private sealed class Grouping(LanguageCode language) : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
            (format, arg) switch
            {
                (null or "", int or long or short) => Count(
                    Convert.ToInt64(arg, CultureInfo.InvariantCulture),
                    language
                ),
                (_, IFormattable formattable) => formattable.ToString(format, CultureInfo.InvariantCulture),
                _ => arg?.ToString() ?? "",
            };
    }
}
