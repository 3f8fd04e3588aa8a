using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

/// <summary>Steps that the journeys through the boxes and the slot machine share.</summary>
internal static class SlotJourney
{
    public const string Boxes = "UI/Dialog/SixTreasureBoxView";
    public const string Slots = "UI/LotteryView";
    public const string Prize = "UI/Dialog/LotteryReward";
    public const string Draw = "lottery_ids=20";
    public const string Go = "img_bg/btn_go";
    public const string Watch = "Panel/btn_watch";

    private static readonly int[] AwardIds = [26, 24, 43, 27, 28, 51];

    public static (int Coins, int Passes, int Booms, float Card) Holdings =>
        (
            CurrencyModel.Instance.CoinCount,
            GameModel.Instance.PassCount,
            GameModel.Instance.BoomCount,
            CurrencyModel.Instance.CardValue
        );

    /// <summary>Solves quiz 3, which has the boxes and no other reward. Quiz 4 follows them.</summary>
    public static GameDriver ReachBoxes(bool lottery = true, int closeLogic = 1, bool free = false, bool guided = false)
    {
        var game = QuizJourney.Veteran(EQuizType.Logo, solved: 2, lottery, closeLogic, boxEvery: 3);
        (GameModel.Instance.bNewbie, GuideModel.Instance.bGuidePhase2) = (free, guided);
        game.EnterQuiz(EQuizType.Logo).Choose(0);
        return game;
    }

    public static void Rig(this GameDriver game, SlotGift gift)
    {
        var award = new
        {
            id = AwardIds[(int)gift],
            type = gift == SlotGift.CardValue ? 1 : 2,
            content = "0.5",
        };
        game.Network.Answer(
            Draw,
            200,
            Json.Write(new { code = ReplyCode.Drawn, data = new { awards = new[] { award } } })
        );
    }

    /// <summary>Checks that the quiz has gone on by exactly one question, and is where coins fly to again.</summary>
    public static void AssertBackAtTheQuiz(this GameDriver game)
    {
        game.Wait(2);
        if (game.CanTap(QuizJourney.QuizScreen, "img_bg/Bottom/Win/btn_next"))
            game.Tap(QuizJourney.QuizScreen, "img_bg/Bottom/Win/btn_next");
        Assert.Equal("4", game.QuizNumber());
        Assert.Equal(QuizJourney.QuizScreen, game.Views.Last(view => view != "UI/Toast"));
        Assert.Same(game.Find(QuizJourney.QuizScreen, "img_bg/Top/bg_coin/img_coin"), UIMgr.Instance.IMG_Coin?.Node);
    }

    /// <summary>Waits for a guide and taps where its finger points.</summary>
    public static void FollowFinger(this GameDriver game, string guide)
    {
        game.WaitForView(guide);
        game.AssertSkipHidesNothing(guide);
        game.Wait(1.5);
        game.TapAt(game.Stage.Screen.ToPixels(game.Find(guide, "FingerAnim").WorldPosition));
        game.WaitForClose(guide, 1);
    }

    public static int Videos(this GameDriver game) => game.Journal.CallsOf("WatchVideoBridge").Count();

    /// <summary>The entrances that were reported with an analytics event, in order.</summary>
    public static IEnumerable<object> Reported(this GameDriver game, string operation) =>
        game.Journal.Calls.Where(call => call.Contains(operation)).Select(call => call[3]);
}
