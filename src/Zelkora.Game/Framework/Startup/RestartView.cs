using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Confirms a change of language, which takes the game through the loading screen again.</summary>
public sealed class RestartView : BaseDialog
{
    private LanguageCode languge;

    public override string Path => "UI/RestartView";

    public override void Init()
    {
        BindButton("img_bg/btn_close", Close);
        BindButton("img_bg/btn_ok", OnOkClick);
    }

    public void Open(LanguageCode language)
    {
        languge = language;
        Open();
    }

    private void OnOkClick()
    {
        Close();
        PlayerPrefsMgr.Instance.LocalLanguage = languge;
        OrvoToPlatform.ChangeLanguage(languge);
        MainMgr.BackToLoadingScene();
    }
}
