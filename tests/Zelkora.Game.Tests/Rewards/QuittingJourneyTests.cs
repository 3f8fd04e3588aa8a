using Zelkora.Playtest;
using static Zelkora.Game.Tests.SlotJourney;

namespace Zelkora.Game.Tests;

/// <summary>A prize belongs to the player from its draw on: whenever the game is left, it is paid exactly once.</summary>
public class QuittingJourneyTests
{
    private const string Points = "UI/Dialog/QuizRewardDialog";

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

    /// <param name="button">Tapped before the game is left; empty to leave before the dialog is up.</param>
    [Theory]
    [InlineData(null, 100)]
    [InlineData("Panel/doubleBtn", 200)]
    [InlineData("", 100)]
    public void A_passed_level_pays_once(string? button, int coins)
    {
        const string dialog = "UI/Dialog/CongratulationView";
        using var game = QuizJourney.Veteran(EQuizType.Animal, solved: 59, closeLogic: 4);
        // An odd total keeps the point draw out of the way.
        GameDataMgr.Instance.SetTotalComplete(1);
        game.Restart().ReachHome();
        var before = Holdings;
        game.EnterQuiz(EQuizType.Animal).AnswerHastily();
        if (button != "")
            game.WaitForView(dialog);
        if (button is { Length: > 0 })
            game.Tap(dialog, button);
        game.Wait(0.3);

        AssertHeldFromNowOn(game, before with { Coins = before.Coins + coins });
        Assert.Equal(1, GameDataMgr.Instance.GetCompleteLevelByType(EQuizType.Animal));
    }

    public enum Left
    {
        PointsOnScreen,
        PointsAboutToShow,
        BoxesOnScreen,
        BoxesWatched,
        LevelSpinOnScreen,
        LevelSpinAboutToShow,
    }

    /// <summary>
    /// The game is closed while a reward that an answer has earned waits on screen, or before its popup is up: the next
    /// start shows it again, and it pays once, on the device and on the server.
    /// </summary>
    [Theory]
    [InlineData(Left.PointsOnScreen)]
    [InlineData(Left.PointsAboutToShow)]
    [InlineData(Left.BoxesOnScreen)]
    [InlineData(Left.BoxesWatched)]
    [InlineData(Left.LevelSpinOnScreen)]
    [InlineData(Left.LevelSpinAboutToShow)]
    public void A_reward_left_on_screen_comes_back_at_the_next_start_and_pays_once(Left left)
    {
        var (game, popup) = left switch
        {
            Left.BoxesOnScreen => (ReachBoxes(), Boxes),
            Left.BoxesWatched => (ReachBoxes(), Slots),
            Left.LevelSpinOnScreen => (ReachLevelSpin(), Slots),
            Left.LevelSpinAboutToShow => (ReachLevelSpin(hastily: true), Slots),
            // Quiz 2 brings a draw for points and nothing else.
            _ => (QuizJourney.Veteran(EQuizType.Logo, solved: 1), Points),
        };
        using var _ = game;
        if (left == Left.BoxesWatched)
            game.Tap(Boxes, Watch);
        if (left is Left.PointsOnScreen or Left.PointsAboutToShow)
        {
            game.EnterQuiz(EQuizType.Logo);
            game.AnswerHastily();
        }
        if (left is not (Left.PointsAboutToShow or Left.LevelSpinAboutToShow))
            game.WaitForView(popup);
        var (before, pointsBefore, solved) = (Holdings, CurrencyModel.Instance.PointValue, Solved());

        game.Restart().WaitForView(CoinJourney.Home);
        game.WaitForView(popup);
        Uncover(game, popup);
        Assert.Equal((before, pointsBefore, solved), (Holdings, CurrencyModel.Instance.PointValue, Solved()));
        game.Rig(SlotGift.Coins50);
        if (popup == Points)
            game.Tap(Points, "Panel/claimBtn");
        else
        {
            if (popup == Boxes)
                game.Tap(Boxes, Watch);
            Uncover(game, Slots);
            game.Tap(Slots, Go);
            game.Tap(Prize, "Panel/btn_claim");
        }
        game.WaitForClose(popup);
        game.ReachHome();
        var paid = (Holdings, CurrencyModel.Instance.PointValue);
        Assert.True(paid != (before, pointsBefore), "The reward paid nothing");
        Assert.Equal(popup == Points ? before : before with { Coins = before.Coins + 50 }, paid.Holdings);

        // Nothing is owed any more, and the server counts what the device does.
        (CurrencyModel.Instance.CardValue, CurrencyModel.Instance.PointValue) = (0, 0);
        for (var start = 0; start < 2; start++)
        {
            game.Restart().ReachHome();
            Assert.Equal(paid, (Holdings, CurrencyModel.Instance.PointValue));
            Assert.DoesNotContain(popup, game.Views);
        }
        // The level's end is booked once, whenever it comes.
        var levelEnd = left is Left.LevelSpinOnScreen or Left.LevelSpinAboutToShow;
        Assert.Equal(levelEnd ? 1 : 0, GameDataMgr.Instance.GetCompleteLevelByType(EQuizType.Animal));
        // A video watched for the boxes is not asked for again.
        if (left == Left.BoxesWatched)
            Assert.Equal(1, game.Videos());

        int Solved() => GameDataMgr.Instance.GetTotalComplete();
    }

    /// <summary>
    /// Once the reels have been pulled or the points credited, the chance is spent: the next start pays what it won,
    /// and offers nothing again.
    /// </summary>
    [Theory]
    [InlineData(Points, true)]
    [InlineData(Boxes, true)]
    [InlineData(Boxes, false)]
    [InlineData(Slots, true)]
    public void A_reward_drawn_just_before_the_game_is_left_is_paid_and_not_offered_again(string popup, bool lottery)
    {
        using var game = popup switch
        {
            Boxes => ReachBoxes(lottery),
            Slots => ReachLevelSpin(),
            _ => QuizJourney.Veteran(EQuizType.Logo, solved: 1).EnterQuiz(EQuizType.Logo),
        };
        if (popup == Points)
            game.Choose(0);
        game.WaitForView(popup);
        var (before, points) = (Holdings, CurrencyModel.Instance.PointValue);
        game.Rig(SlotGift.Coins50);
        if (popup == Points)
        {
            game.Tap(Points, "Panel/claimBtn");
            game.WaitUntil(() => CurrencyModel.Instance.PointValue != points);
            points = CurrencyModel.Instance.PointValue;
        }
        else if (!lottery)
        {
            // The boxes' coins for a video are on their way to the counter.
            game.Tap(Boxes, Watch);
            game.Wait(0.3);
            before = before with { Coins = before.Coins + ConfigMgr.Instance.Global.CoinForVideo };
        }
        else
        {
            if (popup == Boxes)
                game.Tap(Boxes, Watch);
            game.Tap(Slots, Go);
            game.Wait(0.5);
            before = before with { Coins = before.Coins + 50 };
        }

        (CurrencyModel.Instance.CardValue, CurrencyModel.Instance.PointValue) = (0, 0);
        for (var start = 0; start < 2; start++)
        {
            game.Restart().WaitForView(CoinJourney.Home);
            game.Wait(3);
            Assert.DoesNotContain(game.Views, view => view is Points or Boxes or Slots);
            game.ReachHome();
            Assert.Equal((before, points), (Holdings, CurrencyModel.Instance.PointValue));
        }
    }

    public enum Lost
    {
        Points,
        Boxes,
        BoxSpin,
        LevelSpin,
    }

    /// <summary>
    /// The server has drawn and paid, and the game is closed before the reply is in: the next start offers the draw
    /// again, and the server answers with what it drew the first time instead of paying twice.
    /// </summary>
    /// <param name="drawnBefore">Draws of the server's own beforehand, to reach one that wins card value.</param>
    [Theory]
    [InlineData(Lost.Points, 0)]
    [InlineData(Lost.Boxes, 0)]
    [InlineData(Lost.BoxSpin, 0)]
    [InlineData(Lost.LevelSpin, 0)]
    [InlineData(Lost.LevelSpin, 3)]
    public void A_draw_whose_reply_is_lost_at_the_close_is_paid_once_at_the_next_start(Lost lost, int drawnBefore)
    {
        var (game, popup) = lost switch
        {
            Lost.Points => (QuizJourney.Veteran(EQuizType.Logo, solved: 1).EnterQuiz(EQuizType.Logo), Points),
            // The boxes draw at once, without the reels.
            Lost.Boxes => (ReachBoxes(closeLogic: 4), Boxes),
            Lost.BoxSpin => (ReachBoxes(), Boxes),
            _ => (ReachLevelSpin(), Slots),
        };
        using var _ = game;
        if (lost == Lost.Points)
            game.Choose(0);
        game.WaitForView(popup);
        for (var draw = 0; draw < drawnBefore; draw++)
        {
            var drawn = false;
            game.Do(() => WebApi.Instance.PostData($"/api/v1/lottery?{Draw}", null, (_, _) => drawn = true));
            game.WaitUntil(() => drawn);
        }
        var (before, pointsBefore) = (Holdings, CurrencyModel.Instance.PointValue);
        List<string> replies = [];
        var dropping = true;
        game.Network.On(
            "lottery_ids=",
            async (request, aborted) =>
            {
                using var reply = await game.Network.Forward(request, aborted);
                var text = await reply.Content.ReadAsStringAsync(aborted);
                lock (replies)
                    replies.Add(text);
                return Volatile.Read(ref dropping)
                    ? throw new HttpRequestException("The connection was dropped.")
                    : new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(text) };
            }
        );
        Claim(popup);
        game.WaitForView("UI/ShopCard/NetInterruptView");
        Assert.Single(replies);

        Volatile.Write(ref dropping, false);
        // The boxes' video has been watched, so the reels come back alone.
        var again = lost == Lost.BoxSpin ? Slots : popup;
        game.Restart().WaitForView(CoinJourney.Home);
        game.WaitForView(again);
        Uncover(game, again);
        Claim(again);
        if (popup != Points)
            game.ClaimGreedily(Prize, "Panel/btn_claim");
        game.WaitForClose(again);
        game.ReachHome();

        // One play on the server, told twice.
        Assert.Equal(2, replies.Count);
        Assert.Single(replies.Select(reply => Json.Parse(reply).Member("data").Text("play_id")).Distinct());
        var paid = (Holdings, CurrencyModel.Instance.PointValue);
        if (lost == Lost.Points)
            Assert.Equal((before, pointsBefore + 100), paid);
        else
            Assert.NotEqual(before, paid.Holdings);
        if (drawnBefore > 0)
            Assert.Contains("\"type\":1", replies[0]);
        (CurrencyModel.Instance.CardValue, CurrencyModel.Instance.PointValue) = (0, 0);
        game.Restart().ReachHome();
        Assert.Equal(paid, (Holdings, CurrencyModel.Instance.PointValue));
        Assert.DoesNotContain(again, game.Views);

        void Claim(string view)
        {
            if (view == Points)
                game.Tap(Points, "Panel/claimBtn");
            else if (view == Boxes)
                game.Tap(Boxes, Watch);
            if (lost is Lost.BoxSpin or Lost.LevelSpin)
                game.Tap(Slots, Go);
        }
    }

    [Fact]
    public void Boxes_left_on_screen_are_followed_by_the_point_draw_that_the_same_answer_earned()
    {
        // Quiz 4 brings both.
        using var game = QuizJourney.Veteran(EQuizType.Logo, solved: 3, boxEvery: 4);
        game.EnterQuiz(EQuizType.Logo).Choose(0);
        game.WaitForView(Boxes);
        var pointsBefore = CurrencyModel.Instance.PointValue;

        game.Restart().WaitForView(CoinJourney.Home);
        game.WaitForView(Boxes);
        Uncover(game, Boxes);
        game.Tap(Boxes, "Panel/btn_skip");
        game.WaitForView(Points);
        game.Tap(Points, "Panel/claimBtn");
        game.WaitForClose(Points);
        var paid = CurrencyModel.Instance.PointValue;
        Assert.True(paid > pointsBefore);

        game.Restart().ReachHome();
        Assert.Equal(paid, CurrencyModel.Instance.PointValue);
        Assert.DoesNotContain(Boxes, game.Views);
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

    /// <summary>Solves the last quiz of a category, whose end brings the slot machine and nothing else.</summary>
    private static GameDriver ReachLevelSpin(bool hastily = false)
    {
        var game = QuizJourney.Veteran(EQuizType.Animal, solved: 59);
        // An odd total keeps the point draw out of the way.
        GameDataMgr.Instance.SetTotalComplete(1);
        game.Restart().ReachHome();
        game.EnterQuiz(EQuizType.Animal);
        if (hastily)
            game.AnswerHastily();
        else
            game.Choose(0);
        return game;
    }

    /// <summary>The greetings of a start come over a view, some queued behind it; it shows once they are gone.</summary>
    private static void Uncover(GameDriver game, string view)
    {
        game.Wait(1.5);
        for (var presses = 0; game.Views.Last(shown => shown != "UI/Toast") != view; presses++)
        {
            Assert.True(presses < 5, $"{view} does not come to the top");
            game.Back();
            game.Wait(0.5);
        }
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
