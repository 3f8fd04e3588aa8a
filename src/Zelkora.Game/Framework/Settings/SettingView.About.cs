/*
 * Handles the about panel of the settings popup. InitAbout runs once from Init for the texts and
 * buttons that stay the same, while ShowAbout runs from UpdateUI whenever the panel's step is
 * shown.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

public sealed partial class SettingView
{
    private const string About = "img_bg/AboutPanel";

    private void InitAbout()
    {
        SetText($"{About}/Rights", ConfigMgr.Instance.GetMessage(20, "Zelkora"));
        Find($"{About}/AndroidIcon").Active = true;
        Find($"{About}/IOSIcon").Active = false;
        BindButton($"{About}/Support", SupportUsClick);
        BindButton($"{About}/Privacy", PrivacyClick);
    }

    private void ShowAbout()
    {
        SetText($"{About}/Version", OrvoToPlatform.GetVersionName());
        foreach (var link in new[] { $"{About}/Support", $"{About}/Privacy" })
            Utils.SetUnderLineWidth(Find<Label>($"{link}/UnderLine"), Find<Label>(link));
    }

    private void SupportUsClick()
    {
        Utils.GotoRate();
        Close();
    }

    private void PrivacyClick()
    {
        // With IsEU set, the privacy settings open over a popup that stays; otherwise the policy
        // opens and the popup closes.
        if (PlayerPrefsMgr.Instance.IsEU)
        {
            GameControl.Instance.OpenPrivacySetting();
            return;
        }
        Utils.GoToPrivacyPolicy();
        Close();
    }
}
