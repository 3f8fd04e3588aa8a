using Zelkora.Playtest;
using static Zelkora.Game.Tests.SlotJourney;

namespace Zelkora.Game.Tests;

/// <summary>A prize belongs to the player from its draw on: whenever the game is left, it is paid exactly once.</summary>
public class QuittingJourneyTests
{
    [Theory]
    [InlineData(SlotGift.Coins50, 1, false, 50, 0, 0)]
    [InlineData(SlotGift.Pass, 1, false, 0, 1, 0)]
    [InlineData(SlotGift.Booms, 4, false, 0, 0, 2)]
    [InlineData(SlotGift.Coins100, 4, true, 100, 0, 0)]
    [InlineData(SlotGift.Booms, 4, true, 0, 0, 2)]
    public void A_box_pays_once(SlotGift gift, int logic, bool claimed, int coins, int passes, int booms)
    {
        using var game = ReachBoxes(closeLogic: logic);
        var before = Holdings;
        game.Rig(gift);
        game.Tap(Boxes, Watch);
        if (logic == 1)
            game.Tap(Slots, Go);
        game.Wait(1);
        Assert.Equal(before, Holdings);
        if (claimed)
            game.Tap(Prize, "Panel/btn_claim");

        AssertHeldFromNowOn(game, (before.Coins + coins, before.Passes + passes, before.Booms + booms, before.Card));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_wheel_pays_once_whether_it_is_still_turning_or_not(int seconds)
    {
        const string drawn = "随机到的奖品是 ：";
        using var game = GameDriver.StartAtHome();
        HashSet<PrizeKind> seen = [];
        for (var spin = 0; seen.Count < 2; spin++)
        {
            var before = Holdings;
            PlayerPrefsMgr.Instance.FreeSpinWheelTimes = 1;
            // Every start seeds the generator alike.
            for (var skipped = 0; skipped < spin; skipped++)
                WheelPrize.Draw();
            game.Tap(CoinJourney.Home, "TopBar/MiniPanel/btn_lucky_wheel");
            game.Tap("UI/LuckyView", "Panel/Free");
            game.Wait(seconds);
            var line = game.Journal.Log.Last(entry => entry.Text.StartsWith(drawn, StringComparison.Ordinal)).Text;
            var prize = WheelPrize.All.Single(sector => line == drawn + sector.Sector).Prize;
            int Won(PrizeKind kind) => prize.Kind == kind ? prize.Count : 0;

            AssertHeldFromNowOn(
                game,
                (
                    before.Coins + Won(PrizeKind.Coins),
                    before.Passes + Won(PrizeKind.Pass),
                    before.Booms + Won(PrizeKind.Boom),
                    before.Card
                )
            );
            seen.Add(prize.Kind);
        }
    }

    [Theory]
    [InlineData(null, 100)]
    [InlineData("Panel/doubleBtn", 200)]
    public void A_passed_level_pays_once(string? button, int coins)
    {
        const string dialog = "UI/Dialog/CongratulationView";
        using var game = QuizJourney.Veteran(EQuizType.Animal, solved: 59, closeLogic: 4);
        // An odd total keeps the point draw out of the way.
        GameDataMgr.Instance.SetTotalComplete(1);
        game.Restart().ReachHome();
        var before = Holdings;
        game.EnterQuiz(EQuizType.Animal).Choose(0);
        game.WaitForView(dialog);
        if (button is not null)
            game.Tap(dialog, button);
        game.Wait(0.3);

        AssertHeldFromNowOn(game, before with { Coins = before.Coins + coins });
    }

    [Fact]
    public void The_spin_for_another_card_deals_it_once()
    {
        using var game = GameDriver.StartAtHome();
        ScratchCardProxy.Instance.cardList.ForEach(card => card.Clear());
        game.OpenCards().Pick("morecards");
        game.Tap("UI/ScratchCard/ScratchLotteryView", "btn_go");

        game.Restart().ReachHome();
        Assert.Single(Playable()).Clear();
        game.Restart().ReachHome();
        Assert.Empty(Playable());

        static List<CardItem> Playable() =>
            ScratchCardProxy.Instance.cardList.FindAll(card => card.status == CardStatus.Normal);
    }

    private static void AssertHeldFromNowOn(GameDriver game, (int, int, int, float) holdings)
    {
        for (var start = 0; start < 2; start++)
        {
            game.Restart().ReachHome();
            Assert.Equal(holdings, Holdings);
        }
    }
}
