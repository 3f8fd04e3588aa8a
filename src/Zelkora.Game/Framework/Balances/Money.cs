using System.Globalization;

namespace Zelkora.Game.Framework;

/// <summary>
/// Play money as the player's language writes it: "$0.50" in English, Japanese and Chinese, "0,50 $" in German. Every
/// amount on screen goes through here, figures and sentences alike, so that one screen never writes it two ways.
/// </summary>
public static class Money
{
    // German puts the sign after the amount, as it does with euros; the space never breaks.
    private static readonly NumberFormatInfo German = new() { NumberDecimalSeparator = "," };

    /// <summary>The amount with two decimals and the sign: $0.50, 0,50 $.</summary>
    public static string Text(double dollars) => Text(dollars, PlayerPrefsMgr.Instance.LocalLanguage);

    /// <summary>The amount with two decimals and no sign, for a balance beside the card: 0.50, 0,50.</summary>
    public static string Figure(double dollars) => Figure(dollars, PlayerPrefsMgr.Instance.LocalLanguage);

    /// <summary>A label that is a plain dollar amount, such as a gift card's face "$10", as the language writes it; any other label as it is.</summary>
    public static string Label(string label) => Label(label, PlayerPrefsMgr.Instance.LocalLanguage);

    public static string Text(double dollars, LanguageCode language) => Signed(Figure(dollars, language), language);

    public static string Figure(double dollars, LanguageCode language) =>
        Math.Round((decimal)dollars, 2, MidpointRounding.AwayFromZero).ToString("0.00", Format(language));

    public static string Label(string label, LanguageCode language) =>
        label.StartsWith('$')
        && decimal.TryParse(label[1..], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
            ? Signed(amount.ToString("0.##", Format(language)), language)
            : label;

    private static string Signed(string figure, LanguageCode language) =>
        language == LanguageCode.German ? figure + "\u00A0$" : "$" + figure;

    private static NumberFormatInfo Format(LanguageCode language) =>
        language == LanguageCode.German ? German : NumberFormatInfo.InvariantInfo;
}
