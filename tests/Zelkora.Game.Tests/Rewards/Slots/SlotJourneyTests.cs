/*
 * Plays the treasure boxes and the slot reels as a player would, from the offer of a box to the
 * prize and back to the quiz. A test opens a driver with ReachBoxes, fixes the gift with Rig or
 * the server's reply with Network.Answer, and taps through the views. It then compares Holdings
 * with a snapshot or with the starting purse. The closeLogic number decides which views take part,
 * so several tests choose their taps by it. SymbolInWindow reads what a reel shows once it has
 * stopped.
 */
using Zelkora.Engine;
using Zelkora.Playtest;
using static Zelkora.Game.Tests.SlotJourney;

namespace Zelkora.Game.Tests;

public class SlotJourneyTests
{
    private const string Retry = "UI/Dialog/SystemRetryView";

    /// <summary>
    /// A null symbol means that the reels must not agree. The four numbers are the gains in coins,
    /// passes, booms and card value, so Booms adds 2 booms and leaves the rest alone.
    /// </summary>
    [Theory]
    [InlineData(SlotGift.Coins20, null, 20, 0, 0, 0)]
    [InlineData(SlotGift.Coins50, "day3_coin", 50, 0, 0, 0)]
    [InlineData(SlotGift.Coins100, "day4_coin", 100, 0, 0, 0)]
    [InlineData(SlotGift.Pass, "icon_pass", 0, 1, 0, 0)]
    [InlineData(SlotGift.Booms, "icon_boom", 0, 0, 2, 0)]
    [InlineData(SlotGift.CardValue, "gift_card", 0, 0, 0, 0.5f)]
    public void The_reels_stop_on_the_prize_and_it_is_paid_once(
        SlotGift gift,
        string? symbol,
        int coins,
        int passes,
        int booms,
        float card
    )
    {
        using var game = ReachBoxes();
        // Taken before the draw, because the test checks gains and not fixed totals.
        var before = Holdings;
        // The gift has to be fixed before the tap on Go asks for the draw.
        game.Rig(gift);
        game.Tap(Boxes, Watch);
        game.Tap(Slots, Go);
        // A second tap on Go and a press of Back while the draw is under way must not cost or win
        // anything: the prize still appears, and one Draw request is counted at the end.
        game.TapAt(Slots, Go);
        game.Back();
        game.WaitForView(Prize);

        // Distinct folds equal names together, so three matching reels leave one entry and a mixed
        // stop leaves two or three.
        var shown = Enumerable.Range(1, 3).Select(reel => SymbolInWindow(game, reel)).Distinct().ToList();
        if (symbol is null)
            Assert.True(shown.Count > 1);
        else
            Assert.Equal((symbol, symbol), (Assert.Single(shown), game.SpriteOf(Prize, "Panel/Icon")));
        // A prize from a box offers no doubling, whereas the level prize further down is doubled
        // through this button.
        Assert.False(game.IsShown(Prize, "Panel/btn_video"));

        game.Wait(0.3);
        game.ClaimGreedily(Prize, "Panel/btn_claim");
        // Comparing all four holdings at once also catches a gift paid twice or paid into the
        // wrong one.
        Assert.Equal(
            (before.Coins + coins, before.Passes + passes, before.Booms + booms, before.Card + card),
            Holdings
        );
        Assert.Equal(1, game.Network.Count(Draw));
        game.AssertBackAtTheQuiz();
    }

    /// <summary>
    /// The guide has its own copy of the reels view, so the same amount is checked in both.
    /// </summary>
    [Theory]
    [InlineData(false, Slots)]
    [InlineData(true, "UI/Guide/LotteryGuideView")]
    public void The_reels_show_the_card_value_in_cents_as_the_top_bars_do(bool guided, string view)
    {
        using var game = ReachBoxes(guided: guided);
        // Set before the view opens. A plain conversion of 3.5 would give one decimal, while the
        // label must read 3.50.
        game.Do(() => CurrencyModel.Instance.CardValue = 3.5f);
        game.Tap(Boxes, Watch);
        game.WaitForView(view);

        Assert.Equal("3.50", game.Text(view, "img_bg/lb_card"));
    }

    [Fact]
    public void The_smallest_gift_never_shows_three_of_a_kind()
    {
        // A fixed seed repeats the same 500 spins on every run, so a failure can be reproduced.
        var random = new Rng(1);
        for (var spin = 0; spin < 500; spin++)
        {
            var stops = LotteryView.StopsFor(SlotGift.Coins20, random);
            // One distinct stop would be three of a kind. A pair is allowed: 2, 2, 5 has two
            // distinct stops.
            Assert.NotEqual(1, stops.Distinct().Count());
            Assert.All(stops, stop => Assert.InRange(stop, 1, 5));
        }
    }

    /// <summary>
    /// With the lottery on, logic 1 shows box and reels, 2 and 3 go straight to the reels, and 4
    /// goes from the box to the prize. Logic 3 costs no video. With the lottery off the number
    /// makes no difference: the box pays after one video.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, true, 1)]
    [InlineData(true, 2, false, true, 1)]
    [InlineData(true, 3, false, true, 0)]
    [InlineData(true, 4, true, false, 1)]
    [InlineData(false, 1, true, false, 1)]
    [InlineData(false, 2, true, false, 1)]
    [InlineData(false, 3, true, false, 1)]
    [InlineData(false, 4, true, false, 1)]
    public void Under_every_host_switch_a_box_pays_and_hands_back(
        bool lottery,
        int logic,
        bool boxes,
        bool reels,
        int videos
    )
    {
        using var game = ReachBoxes(lottery, logic);
        // Set up before the box is played, since its count of completions is read at the end and
        // must be exactly 1.
        var mission = MissionJourney.SkipTo(5);
        game.Rig(SlotGift.Coins100);

        Assert.Equal(boxes, game.IsOpen(Boxes));
        if (boxes)
            game.Tap(Boxes, Watch);
        if (reels)
            game.Tap(Slots, Go);
        if (lottery)
        {
            game.WaitForView(Prize);
            game.Wait(0.5);
            // Reels that took part stay open beneath the prize; under logic 4 they must not have
            // opened at all.
            Assert.Equal(reels, game.IsOpen(Slots));
            game.ClaimGreedily(Prize, "Panel/btn_claim");
        }
        else
        {
            // Without the lottery there is no prize view to wait for, so the change in coins is
            // the sign of payment. The extra tap and Back that follow must not pay again.
            game.WaitUntil(() => Holdings.Coins != CoinJourney.Purse);
            game.TapAt(Boxes, Watch);
            game.Back();
        }

        game.AssertBackAtTheQuiz();
        // The rigged 100 coins count only with the lottery. Without it the box adds 50, whatever
        // was rigged.
        Assert.Equal(
            $"{CoinJourney.Purse + (lottery ? 100 : 50)}",
            game.Text(QuizJourney.QuizScreen, "img_bg/Top/bg_coin/lb_coin")
        );
        Assert.Equal(videos, game.Videos());
        Assert.Equal(1, mission.completed);
    }

    [Theory]
    [InlineData(1, Boxes, "Panel/btn_skip")]
    [InlineData(2, Slots, "img_bg/CloseBtn")]
    public void Turning_a_box_down_hands_back_without_a_prize(int logic, string view, string button)
    {
        using var game = ReachBoxes(closeLogic: logic);
        var before = Holdings;
        game.Tap(view, button);
        // Back comes on top of the skip and must not carry the player past the quiz.
        if (view == Boxes)
            game.Back();

        game.AssertBackAtTheQuiz();
        Assert.Equal(before, Holdings);
    }

    /// <summary>
    /// The failures are an HTTP error, a refusal code in a good reply, and a body that is not JSON.
    /// The view is where the player stands afterwards: reels, retry dialog or box, depending on the
    /// logic.
    /// </summary>
    [Theory]
    [InlineData(1, 500, "", Slots, "img_bg/CloseBtn")]
    [InlineData(1, 200, """{"code":10004}""", Slots, "img_bg/CloseBtn")]
    [InlineData(2, 200, """{"code":10004}""", Retry, "Panel/Exit")]
    [InlineData(4, 500, "", Boxes, "Panel/btn_skip")]
    [InlineData(4, 200, "not json", Boxes, "Panel/btn_skip")]
    public void A_failed_draw_says_so_keeps_the_free_box_and_can_be_left(
        int logic,
        int status,
        string reply,
        string view,
        string wayOut
    )
    {
        using var game = ReachBoxes(closeLogic: logic, free: true);
        game.Network.Answer(Draw, status, reply);
        // Logic 2 has no box to open and logic 4 has no reels to start, so each skips the tap that
        // would find no view.
        if (logic != 2)
            game.Tap(Boxes, Watch);
        if (logic != 4)
            game.Tap(Slots, Go);

        var failure = ConfigMgr.Instance.GetMessage(152);
        // Some paths report the failure in a toast and others inside the view, so either place
        // will do.
        game.WaitUntil(() =>
            ToastControl.Instance.ShownText == failure || (game.IsOpen(view) && game.Texts(view).Contains(failure))
        );
        game.Tap(view, wayOut);

        game.AssertBackAtTheQuiz();
        // Still true after the failure, so the free box is not used up. The newcomer test expects
        // false once a prize has been paid.
        Assert.True(PlayerPrefsMgr.Instance.bNoAdSixTreasureBox);
    }

    [Fact]
    public void Retrying_a_draw_needs_no_second_video_and_the_prize_outlasts_a_restart()
    {
        using var game = ReachBoxes(closeLogic: 2);
        var before = Holdings;
        game.Network.Answer(Draw, 500);
        game.Tap(Slots, Go);
        game.WaitForView(Retry);
        // The server must answer again before Retry is tapped, or the second draw would fail like
        // the first.
        game.Network.Restore();
        game.Tap(Retry, "Panel/RetryBtn");
        game.WaitForView(Prize);
        game.Wait(0.3);
        game.ClaimGreedily(Prize, "Panel/btn_claim");

        var after = Holdings;
        Assert.NotEqual(before, after);
        // One video covers both the failed draw and its repeat.
        Assert.Equal(1, game.Videos());
        // A new start has to load the holdings again, which shows that the prize was stored and
        // not merely displayed.
        game.Restart().ReachHome();
        Assert.Equal(after, Holdings);
    }

    /// <summary>
    /// The steps are both the script and the expected report: each word picks the guide to follow,
    /// and the same words must come back as the reported guide clicks.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "box slot claim")]
    [InlineData(true, 2, "slot claim")]
    [InlineData(true, 4, "box claim")]
    [InlineData(false, 1, "box")]
    public void A_newcomer_is_guided_through_a_free_box(bool lottery, int logic, string steps)
    {
        using var game = ReachBoxes(lottery, logic, free: true, guided: true);
        game.Rig(SlotGift.Booms);
        foreach (var step in steps.Split(' '))
            game.FollowFinger(
                step switch
                {
                    "box" => "UI/Guide/SixBoxGuideView",
                    "slot" => "UI/Guide/LotteryGuideView",
                    _ => "UI/Guide/LotteryRewardGuideView",
                }
            );

        game.AssertBackAtTheQuiz();
        Assert.Equal(steps, string.Join(' ', game.Reported("zmk_guide_click")));
        Assert.Equal(0, game.Videos());
        // The guide is finished and the free box is spent, so neither is offered again.
        Assert.False(GuideModel.Instance.bGuidePhase2);
        Assert.False(PlayerPrefsMgr.Instance.bNoAdSixTreasureBox);
    }

    /// <summary>
    /// Accepting the video turns the rigged 100 coins into 200; declining it leaves 100.
    /// </summary>
    [Theory]
    [InlineData(1, "Accept", 200)]
    [InlineData(2, "Decline", 100)]
    [InlineData(3, "Accept", 200)]
    public void A_level_prize_is_doubled_by_a_watched_video(int logic, string answer, int coins)
    {
        // With 59 solved, the quiz answered below is the sixtieth.
        using var game = QuizJourney.Veteran(EQuizType.Logo, solved: 59, closeLogic: logic);
        // An odd total keeps the point draw out of the way.
        GameDataMgr.Instance.SetTotalComplete(1);
        game.Set("Host:Answer", answer);
        game.Restart().ReachHome().EnterQuiz(EQuizType.Logo).Choose(0);
        game.Rig(SlotGift.Coins100);
        Assert.True(game.IsShown(Slots, "img_bg/title2"));
        game.Tap(Slots, Go);
        game.Tap(Prize, "Panel/btn_video");
        // The coins arrive before the claim is tapped, even when the video is declined. Claiming
        // afterwards must not add to them.
        game.WaitUntil(() => Holdings.Coins != CoinJourney.Purse);
        game.ClaimGreedily(Prize, "Panel/btn_claim");

        Assert.Equal(CoinJourney.Purse + coins, Holdings.Coins);
        Assert.False(game.IsOpen(Slots));
        // The quiz may still be open behind the prize; then its next button leads to the map,
        // where both paths must end.
        if (game.IsOpen(QuizJourney.QuizScreen))
            game.Tap(QuizJourney.QuizScreen, "img_bg/Bottom/Win/btn_next");
        Assert.False(game.IsOpen(QuizJourney.QuizScreen));
        Assert.True(game.IsOpen(QuizJourney.Map));
    }

    [Fact]
    public void Back_does_not_take_a_guided_prize_from_under_its_guide()
    {
        using var game = ReachBoxes(closeLogic: 4, free: true, guided: true);
        game.Rig(SlotGift.Pass);
        game.FollowFinger("UI/Guide/SixBoxGuideView");
        game.WaitForView("UI/Guide/LotteryRewardGuideView");
        // Logic 4 has no reels, so the guide passes from box to prize. If Back closed the prize
        // here, the finger would have nothing left to point at.
        game.Back();
        game.FollowFinger("UI/Guide/LotteryRewardGuideView");

        game.AssertBackAtTheQuiz();
    }

    /// <summary>
    /// Finds the symbol whose height is within 1 of the window's centre line: with the window at
    /// 100, one at 100.4 counts and one at 180 does not. Single throws when none or two fit, so a
    /// reel that stopped between symbols fails the test. An image without a sprite gives null.
    /// </summary>
    private static string? SymbolInWindow(GameDriver game, int reel)
    {
        var window = game.Find(Slots, $"img_bg/scv{reel}");
        var symbols = window.Find("Content")!.Children;
        return symbols
            .Single(symbol => Math.Abs(symbol.WorldPosition.Y - window.WorldPosition.Y) < 1)
            .Get<Image>()!
            .Sprite?.Name;
    }
}
