namespace Zelkora.Playtest;

public sealed partial class GameDriver
{
    private const string HomeView = "UI/MainView";
    private const int EveryBattleGuide = 31;

    /// <summary>Starts the game and returns at the bare home screen. Without guides, the player has seen them all.</summary>
    public static GameDriver StartAtHome(GameOptions? options = null, bool guides = false)
    {
        var game = new GameDriver(options);
        if (!guides)
            game.SkipGuides();
        return game.Boot().ReachHome();
    }

    /// <summary>Sits out the loading screen and backs out of the popups that greet the player. It stops at a guide.</summary>
    public GameDriver ReachHome()
    {
        WaitForView(HomeView);
        for (var presses = 0; presses < 20; presses++)
        {
            Wait(0.5);
            if (!UIMgr.Instance.ShownViews.Any(view => view.ViewType is EViewType.Top or EViewType.Middle))
                return this;
            if (UIMgr.Instance.ShownViews.Any(view => view.ViewType == EViewType.TopGuide))
                return this;
            Back();
        }
        throw Failure("The back key does not lead to the home screen");
    }

    /// <summary>Marks every guide and introduction as seen. It must come before the login.</summary>
    public void SkipGuides()
    {
        Stage.Enter();
        var prefs = PlayerPrefsMgr.Instance;
        prefs.GuideForNewbie = """{"bGuidePhase1":false,"bGuidePhase2":false}""";
        prefs.bGuideForTask = true;
        prefs.IsQuizGiftCardIntro = true;
        prefs.IsScratchGiftCardIntro = true;
        prefs.bBattlePromotion = true;
        prefs.BattleGuidePhase = EveryBattleGuide;
    }
}
