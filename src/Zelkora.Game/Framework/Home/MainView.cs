/*
 * Puts the home screen together from its parts and passes them the events that concern them. Init
 * builds the parts and binds the buttons; each OnShow then runs UpdateMainViewData, which
 * registers with five models and refreshes everything. While registered, the view gets single
 * notices through UpdateData, which refreshes only what a notice touches. OnClose ends the
 * registrations. Calls that MainControl passes on may come before the view is loaded, so those
 * methods check IsLoaded first.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The home screen: balances, shortcuts to the features, the categories and the way into battles.</summary>
public sealed class MainView : BaseView
{
    private const int HomeBannerScene = 0;
    private const float NotchHeight = 150;

    private BalanceBar balances = null!;
    private CategoryGrid categories = null!;
    private HomeMenu menu = null!;
    private HomeShortcuts shortcuts = null!;
    private BattleEntrance battle = null!;
    /// <summary>
    /// Counts the showings at which the offer was waiting, not all showings.
    /// </summary>
    private int m_hasShowTime;

    public override string Path => "UI/MainView";
    public override EViewType ViewType => EViewType.Main;
    public override bool CloseWillDestroy => false;

    internal static void ReportClick(string button) => Utils.Upload103Default("vq_button_click", button);

    public override void Init()
    {
        m_hasShowTime = 0;
        // The bar moves down by the notch height and the top edge of the list area by the same
        // amount, so the two keep their distance.
        if (UIMgr.Instance.IsIPhoneX)
        {
            Find("TopBar").Y = -NotchHeight;
            Find("Main/Home").OffsetMax -= new Vector2(0, NotchHeight);
        }
        categories = new CategoryGrid(Find("Main/Home/scv_quiz/mask/Content"), OnClickIcon);
        // The menu has to exist before the shortcuts, which take it for their wheel button.
        menu = new HomeMenu(this);
        shortcuts = new HomeShortcuts(this, menu);
        battle = new BattleEntrance(this);
        balances = new BalanceBar(Find("TopBar"));

        BindExchange("TopBar/bg_card", "cash");
        BindExchange("TopBar/bg_point", "token");
        BindButton("TopBar/bg_coin", () => CurrencyControl.Instance.OpenShopView(this));
    }

    public override void OnShow()
    {
        // The count is compared before it is raised: the first waiting showing compares 0 and
        // leaves 1, the second compares 1 and opens the offer, the third compares 2. The && skips
        // the count when the offer is not waiting.
        if (AutoOffer.WaitsForSecondShowing() && m_hasShowTime++ == 1)
            AutoOffer.Open();
        UpdateMainViewData();
    }

    public void UpdateMainViewData()
    {
        if (!IsLoaded)
            return;
        // OnClose has to release the same models, so a model added here must be added there too.
        ScratchModel.Instance.RegisterDataUpdate(this);
        TaskModel.Instance.RegisterDataUpdate(this);
        GameModel.Instance.RegisterDataUpdate(this);
        CurrencyModel.Instance.RegisterDataUpdate(this);
        SubscribeModel.Instance.RegisterDataUpdate(this);

        shortcuts.Refresh();
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), HomeBannerScene);
        balances.Show();
        categories.Refresh();
        // The guide hands over a category and not a button, which is why it gets the inner click
        // handler. A category chosen there is reported, opened and closes this view just like a
        // tapped tile.
        if (GuideModel.Instance.bGuidePhase1)
            new MainGuideView().Open(OnClickIconInternal);
        UpdateBattleEntrance();
    }

    public void StopLimitSale()
    {
        if (IsLoaded)
            shortcuts.HideSale();
    }

    public void UpdateBattleEntrance()
    {
        if (IsLoaded)
            battle.Refresh();
    }

    /// <summary>
    /// The balances see every notice and pick for themselves. VIP status bears on the category
    /// locks, the scratch and task notices on the badges.
    /// </summary>
    public override void UpdateData(ENotice code)
    {
        balances.UpdateData(code);
        if (code == ENotice.Vip)
            categories.RefreshLocks();
        else if (code is ENotice.ScratchTimes or ENotice.TaskFinished or ENotice.TaskObtained)
            shortcuts.RefreshBadges();
    }

    /// <summary>
    /// Back first folds an open menu; only with the menu folded does it ask about quitting.
    /// </summary>
    public override void OnBack()
    {
        if (menu.IsOpen)
            menu.Close();
        else
            DialogControl.Instance.OpenQuitDialog();
    }

    public override void OnClose()
    {
        ScratchModel.Instance.UnRegisterDataUpdate(this);
        TaskModel.Instance.UnRegisterDataUpdate(this);
        GameModel.Instance.UnRegisterDataUpdate(this);
        CurrencyModel.Instance.UnRegisterDataUpdate(this);
        SubscribeModel.Instance.UnRegisterDataUpdate(this);
    }

    /// <summary>
    /// Cash and token open the same exchange and differ only in the name reported. The lottery
    /// switch is read once, during Init.
    /// </summary>
    private void BindExchange(string path, string reported)
    {
        Find(path).Active = QuizModel.Instance.Lottery_Switch;
        BindButton(
            path,
            () =>
            {
                ReportClick(reported);
                ExchangeCardCtrl.Instance.Open(null, null);
            }
        );
    }

    private void OnClickIcon(UIButton button) => OnClickIconInternal((EQuizType)button.Key);

    private void OnClickIconInternal(EQuizType type)
    {
        ReportClick(type.ToString());
        LevelControl.Instance.OpenLevelView(type);
        Close();
    }
}
