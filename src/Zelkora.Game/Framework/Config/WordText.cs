using System.Globalization;

namespace Zelkora.Game;

/// <summary>Short labels in the current language.</summary>
public static class WordText
{
    private static readonly NumberFormatInfo decimalComma = new() { NumberDecimalSeparator = "," };

    /// <summary>The word; empty when the table has no row for it.</summary>
    public static string GetWord(EWord word) =>
        ConfigMgr.Instance.GetConfig<WordCfg>((int)word) is { } row ? Pick(row.EN, row.German, row.JA, row.CNt) : "";

    public static string CategoryName(EQuizType type) => GetWord(Constants.TYPE_NAME[(int)type]);

    /// <summary>
    /// An amount of play money with two decimals, for a sentence of the message table: German sentences write
    /// "0,20 $", as the table's own amounts do. Figures on their own keep the point in every language.
    /// </summary>
    public static string Money(float dollars) =>
        dollars.ToString(
            "0.00",
            PlayerPrefsMgr.Instance.LocalLanguage == LanguageCode.German ? decimalComma : NumberFormatInfo.InvariantInfo
        );

    internal static string Pick(string english, string german, string japanese, string chinese) =>
        PlayerPrefsMgr.Instance.LocalLanguage switch
        {
            LanguageCode.German => german,
            LanguageCode.Japanese => japanese,
            LanguageCode.ChineseTraditional => chinese,
            _ => english,
        };
}
