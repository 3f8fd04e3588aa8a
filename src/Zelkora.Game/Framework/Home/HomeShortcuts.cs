/*
 * Binds the shortcut buttons of the top bar and keeps their badges current. Whether cards,
 * missions and wheel appear is settled once, in the constructor; later calls change only the
 * badges and the sale button. MainView calls Refresh with each full update, RefreshBadges when a
 * scratch or task notice arrives, and HideSale when the sale stops.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The row of entrances under the home screen's balances, with their badges.</summary>
internal sealed class HomeShortcuts
{
    private readonly Node btn_limit;
    private readonly Node go_card_red;
    private readonly Node go_mission_red;

    public HomeShortcuts(MainView home, HomeMenu menu)
    {
        Bind("btn_vip", () => SubscribeControl.Instance.OpenSubscribeView("home"));
        btn_limit = Bind("MiniPanel/btn_limit", OpenSale);
        Node cards = Bind("MiniPanel/btn_lucky_card", () => OpenScratchCards(home));
        Node mission = Bind("MiniPanel/btn_mission", () => OpenMissions(home));
        // Goes through the menu's Choose, so the click is reported and an open menu folds.
        Node wheel = Bind(
            "MiniPanel/btn_lucky_wheel",
            () => menu.Choose("wheel", GameControl.Instance.OpenLuckyWheelView)
        );
        go_card_red = BaseView.Find(cards, "img_red");
        go_mission_red = BaseView.Find(mission, "img_red");

        // MainMgr turns a bShowTaskEntry of -1 into 0 or 1 before it opens the home screen, so the
        // test for 1 meets a settled value.
        QuizModel quiz = QuizModel.Instance;
        cards.Active = quiz.Lottery_Switch;
        mission.Active = quiz.Lottery_Switch && PlayerPrefsMgr.Instance.bShowTaskEntry == 1;
        wheel.Active = quiz.Lottery_Switch && !quiz.Box_SkipLotteryView;

        Node Bind(string path, Action action) => home.Find<UIButton>("TopBar/" + path).OnClick(_ => action()).Node;
    }

    public void Refresh()
    {
        RefreshBadges();
        btn_limit.Active = !PlayerPrefsMgr.Instance.StopLimitSale;
    }

    public void RefreshBadges()
    {
        ShowBadge(go_card_red, ScratchCardProxy.Instance.moreCard.limitCount);
        // The mission badge reads 1 however many tasks wait, since only the presence of one is
        // asked.
        ShowBadge(go_mission_red, TaskModel.Instance.GetWaitingTask() is null ? 0 : 1);
    }

    /// <summary>
    /// MainControl stores the stop in the preferences first, so the next Refresh keeps the button
    /// hidden.
    /// </summary>
    public void HideSale() => btn_limit.Active = false;

    /// <summary>
    /// A count of zero or less hides the badge.
    /// </summary>
    private static void ShowBadge(Node badge, int count)
    {
        badge.Active = count > 0;
        BaseView.Find<Label>(badge, "Text").Text = Money.Count(count);
    }

    private static void OpenSale()
    {
        MainView.ReportClick("sale");
        CurrencyControl.Instance.OpenLimitSaleView("home");
    }

    /// <summary>
    /// Closes the home screen, whereas OpenMissions leaves it open and hands it to the task list.
    /// </summary>
    private static void OpenScratchCards(MainView home)
    {
        ScratchListCtrl.Instance.OpenList();
        home.Close();
        MainView.ReportClick("LuckyCard");
    }

    private static void OpenMissions(MainView home)
    {
        TaskControl.Instance.OpenTaskListView(home);
        Utils.Upload103Default("zmk_mission_show", "home");
    }
}
