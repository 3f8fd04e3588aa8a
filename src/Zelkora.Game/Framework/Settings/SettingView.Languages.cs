/*
 * Lets the player pick a language without applying it. A tap on a row only changes languge and the
 * row colours; Save compares that choice with the stored language and hands a different one to the
 * restart dialog. UpdateUI sets the choice back to the stored language whenever this panel is
 * shown.
 */
namespace Zelkora.Game.Framework;

public sealed partial class SettingView
{
    private const string Languages = "img_bg/LanguagePanel";
    private const string Rows = $"{Languages}/LanScroll/Viewport/Content";

    private static readonly Color check_color = Color.FromBytes(223, 146, 65);
    private static readonly Color uncheck_color = Color.FromBytes(30, 146, 161);

    private LanguageCode languge;

    private static LanguageCode StoredLanguage => PlayerPrefsMgr.Instance.LocalLanguage;

    /// <summary>
    /// Name must equal the row's node name, since ChangeLanguageBg finds the chosen row by it. A
    /// language without a case of its own counts as English.
    /// </summary>
    private static (string Name, EWord Word) RowOf(LanguageCode language) =>
        language switch
        {
            LanguageCode.German => ("German", EWord.German),
            LanguageCode.Japanese => ("Japanese", EWord.Japanese),
            LanguageCode.ChineseTraditional => ("Traditional", EWord.Traditional),
            _ => ("English", EWord.English),
        };

    private void InitLanguages()
    {
        foreach (var row in Find(Rows).Children)
        {
            var button = Find<UIButton>(row);
            // The button's key is the language code, so a row's key and its node name must mean
            // the same language.
            button.OnClick(clicked => ChooseLanguage((LanguageCode)clicked.Key));
            // Each language's name in its own script, also in a menu of another language.
            if (FontMgr.OwnFontOf((LanguageCode)button.Key) is { } font)
                Find<Label>(row, "Title").Font = font;
        }
        BindButton($"{Languages}/Cancel", OnExitClick);
        BindButton($"{Languages}/Save", OnSaceClick);
    }

    private void ChooseLanguage(LanguageCode language)
    {
        languge = language;
        ChangeLanguageBg(language);
    }

    private void ChangeLanguageBg(LanguageCode language)
    {
        foreach (var row in Find(Rows).Children)
        {
            var chosen = row.Name == RowOf(language).Name;
            SetSprite($"{Rows}/{row.Name}", chosen ? "lan_check_bg" : "lan_uncheck_bg");
            Find<Label>(row, "Title").Color = chosen ? check_color : uncheck_color;
        }
    }

    private void OnSaceClick()
    {
        // Nothing is stored here: RestartView writes the language once the player confirms.
        if (languge == StoredLanguage)
            Close();
        else
            DialogControl.Instance.OpenRestartDialog(languge);
    }
}
