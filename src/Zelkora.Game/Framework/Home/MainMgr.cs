using Zelkora.Game.Battle;
using Zelkora.Game.Quiz;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Runs the main scene: every feature's entry steps, the home screen with its first popups, and each resume.</summary>
public sealed class MainMgr : Component, IPauseListener
{
    // A player who already holds more than this is not started on the missions.
    private const float MostCardValueForMissions = 8;

    /// <summary>The manager of the latest main scene; null before the first.</summary>
    public static MainMgr? Instance => Stage.Current.Find<MainMgr>();

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public static void BackToLoadingScene() => Stage.Current.Scenes.Load(GameBoot.LoadingScene);

    public void OnAppPause(bool pause)
    {
        if (!pause)
            CatchUp();
        BattleControl.Instance.OnAppPause(pause);
    }

    protected override void OnAwake() => Stage.Provide(this);

    protected override void OnStart()
    {
        OnGameEnter();
        if (DateText.Parse(Prefs.FirstPlayTime) is null)
            Prefs.FirstPlayTime = DateText.Format(TimeUtil.DeviceNow);
        if (!TimeMgr.Instance.HasLimitSale())
        {
            Log.Info("*******************");
            Prefs.StopLimitSale = true;
        }
        QuizModel.Instance.AdjustCampaignType();
        MainControl.Instance.OpenMainView();
        OpenEntryPopups();
        LoadingMgr.Instance?.m_LoadingView?.Close();
        AutoOffer.OnEntry();
        SaveNotices.Instance.TellOfRecovery();
    }

    private static void OpenEntryPopups()
    {
        MainControl.Instance.OfferBattlePromotion();
        Log.Error(DateText.Format(TimeMgr.Instance.NowTime));
        GameControl.Instance.OpenSignInViewOnEnter();
        if (!Prefs.StopLimitSale)
            CurrencyControl.Instance.OpenLimitSaleView("auto");
        // Last, so that it stands over the greetings: what an answer earned before the game was last left.
        OwedSteps.ShowNext();
    }

    private void OnGameEnter()
    {
        DateTime now = TimeMgr.Instance.NowTime;
        Utils.EnterGame(TimeMgr.GetSeconds(now));
        QuizControl.Instance.InitTreasureData();
        GameModel.Instance.LoadPaypalAB();
        UIMgr.Instance.IsIPhoneX = OrvoToPlatform.IsIphoneXMachine();
        OwedPrize.PayOut();
        GameControl.Instance.SignInAwardJudge(now);
        LotteryCfgTable.Instance.LoadABCfg();
        ScratchCardProxy.UpdateLastPlayTime();
        ScratchLotteryCtrl.DealOwedCard();
        if (Prefs.bShowTaskEntry == -1)
        {
            Prefs.bShowTaskEntry = CurrencyModel.Instance.CardValue > MostCardValueForMissions ? 0 : 1;
            Prefs.TaskGuideSwitch = true;
        }
        TaskModel.Instance.WaiveHiddenWheel();
        OnAppPause(false);
    }

    private void CatchUp()
    {
        LevelModel.Instance.UpdateLevelView();
        QuizModel.Instance.UpdateLifeTimeText();
        if (BattleModel.Instance.m_needUpdateTicket)
            StartRoutine(BattleModel.Instance.RequestTicketInfo());
        GameControl.Instance.UpdateLifeValue();
        DialogControl.Instance.OnFocus();
        TaskModel.Instance.NoticeBuffTimeChange();
    }
}
