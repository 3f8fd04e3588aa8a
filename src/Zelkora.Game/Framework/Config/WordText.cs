using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

/// <summary>Short labels in the current language.</summary>
public static class WordText
{
    /// <summary>The word; empty when the table has no row for it.</summary>
    public static string GetWord(EWord word) =>
        ConfigMgr.Instance.GetConfig<WordCfg>((int)word) is { } row ? Pick(row.EN, row.German, row.JA, row.CNt) : "";

    public static string CategoryName(EQuizType type) => GetWord(Constants.TYPE_NAME[(int)type]);

    internal static string Pick(string english, string german, string japanese, string chinese) =>
        PlayerPrefsMgr.Instance.LocalLanguage switch
        {
            LanguageCode.German => german,
            LanguageCode.Japanese => japanese,
            LanguageCode.ChineseTraditional => chinese,
            _ => english,
        };
}
