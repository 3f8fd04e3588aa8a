/*
 * Runs the settings popup as three panels of which one is visible at a time. Init binds the
 * buttons of all panels and then shows the list; after that SetStep stores the step and UpdateUI
 * switches the panels and refreshes what the new one displays. The exit button leads back to the
 * list first and closes the popup only from there. The switches write straight to GameDataMgr, so
 * they need no saving step.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The settings popup. Its list gives way, in place, to the languages and to the about panel.</summary>
public sealed partial class SettingView : BaseDialog
{
    private const string Title = "img_bg/Title/Text";
    private const string List = "img_bg/SettingPanel";
    private const int ListStep = 0;
    private const int LanguageStep = 1;

    /// <summary>
    /// Indexed by step: 0 is the list, 1 the languages, 2 the about panel. A new order here needs
    /// matching step constants and button keys.
    /// </summary>
    private Node[] m_panel = [];
    private int m_step;

    public override string Path => "UI/SettingView";

    private static GameDataMgr Data => GameDataMgr.Instance;

    public override void Init()
    {
        m_panel = [Find(List), Find(Languages), Find(About)];
        BindButton("img_bg/Exit", OnExitClick);
        InitList();
        InitLanguages();
        InitAbout();
        SetStep(ListStep);
    }

    private void InitList()
    {
        // The step comes from the button's own key, so that key must be the index of the panel to
        // open.
        Find<UIButton>($"{List}/Panel/Language/CheckLan").OnClick(button => SetStep(button.Key));
        Find<UIButton>($"{List}/Panel/AboutUs/GoAbout").OnClick(button => SetStep(button.Key));
        BindButton($"{List}/Panel/Sound/CheckToggle", ToggleSound);
        BindButton($"{List}/Panel/Voice/CheckToggle", ToggleVoice);
        BindButton($"{List}/Panel/Feedback/GoFeedback", FeedbackClick);
        BindButton($"{List}/Shop", ShopClick);

        // Read once here, so the label, the icon and the click action agree for as long as the
        // popup lives.
        var redeems = QuizModel.Instance.Lottery_Switch;
        SetText($"{List}/Redeem/Text", redeems ? EWord.Redeem : EWord.Subscribe);
        Find($"{List}/Redeem/card").Active = redeems;
        Find($"{List}/Redeem/crown").Active = !redeems;
        BindButton($"{List}/Redeem", redeems ? RedeemClick : OnClickVip);
    }

    private void SetStep(int step)
    {
        m_step = step;
        UpdateUI();
    }

    private void UpdateUI()
    {
        // A step with no panel, such as 3, would hide all of them and still get the about title
        // from the default case below.
        foreach (var (step, panel) in m_panel.Index())
            panel.Active = step == m_step;
        switch (m_step)
        {
            case ListStep:
                SetText(Title, EWord.Setting);
                SetText($"{List}/Panel/Language/CheckLan/Text", RowOf(StoredLanguage).Word);
                ShowSwitches();
                break;
            case LanguageStep:
                SetText(Title, EWord.Language);
                // A choice that was left by Cancel is dropped here.
                ChooseLanguage(StoredLanguage);
                break;
            default:
                SetText(Title, EWord.About_Us);
                ShowAbout();
                break;
        }
    }

    /// <summary>
    /// Also bound to the language panel's Cancel, which therefore returns to the list.
    /// </summary>
    private void OnExitClick()
    {
        if (m_step == ListStep)
            Close();
        else
            SetStep(ListStep);
    }

    /// <summary>
    /// The assignment yields the new value, so Switched reports the state after the tap: from on to
    /// off it sends "off".
    /// </summary>
    private void ToggleSound() => Switched("sound", Data.ToggleSound = !Data.ToggleSound);

    private void ToggleVoice() => Switched("voice", Data.ToggleVoice = !Data.ToggleVoice);

    private void Switched(string setting, bool on)
    {
        ShowSwitches();
        Utils.Upload103Default("zmk_setting", setting, on ? "on" : "off");
    }

    /// <summary>
    /// Reads the stored values again rather than taking them from the caller, so it serves both a
    /// toggle and a return to the list.
    /// </summary>
    private void ShowSwitches()
    {
        SetSprite($"{List}/Panel/Sound/CheckToggle", Data.ToggleSound ? "toggle_on" : "toggle_off");
        SetSprite($"{List}/Panel/Voice/CheckToggle", Data.ToggleVoice ? "toggle_on" : "toggle_off");
    }

    private void SetSprite(string path, string sprite) =>
        Find<Image>(path).Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Setting, sprite);

    private static void FeedbackClick()
    {
        Utils.Upload103Default("zmk_feedback_click");
        DialogControl.Instance.OpenFeedbackView();
    }

    private void ShopClick()
    {
        Close();
        CurrencyControl.Instance.OpenShopView(this);
    }

    private void RedeemClick()
    {
        Close();
        ExchangeCardCtrl.Instance.Open(null, null);
    }

    private static void OnClickVip() => SubscribeControl.Instance.OpenSubscribeView("setting");
}
