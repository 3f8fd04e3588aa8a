/*
 * Plays the daily sign-in through the running game: claiming, doubling, leaving in mid-claim and
 * the 24-hour wait. The first two tests tap their way from the home screen and measure coins
 * against Purse. The timing theory skips that path, since it must write the last sign-in into
 * GameDataMgr before the view opens.
 */
using static Zelkora.Game.Tests.CoinJourney;

namespace Zelkora.Game.Tests;

public class SignInJourneyTests
{
    private const string SignIn = "UI/SignInView";
    private const string Double = "UI/Dialog/DoubleRewardView";

    [Fact]
    public void A_sign_in_pays_once_can_be_doubled_and_missed_days_skip_nothing()
    {
        using var game = GameDriver.StartAtHome();
        game.OpenFromMenu("btn_signIn");
        game.ClaimGreedily(SignIn, "img_bg/Claim");
        game.ClaimGreedily(Double, "Panel/watchBtn");
        // The claim pays 50 and the watched video pays the same 50 again.
        game.AssertCoins(Purse + 50 + 50);

        game.Restart(after: TimeSpan.FromDays(5)).ReachHome();
        game.OpenFromMenu("btn_signIn");
        game.ClaimGreedily(SignIn, "img_bg/SignPanel/day2");
        game.Tap(Double, "Panel/btnClose");
        // Five days away still lead to day 2, whose 75 joins the 100 already held. Closing the
        // dialog forgoes the doubling.
        game.AssertCoins(Purse + 100 + 75);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_left_at_the_sign_in_shows_it_again_or_has_paid_it_while_the_coins_fly(bool claimed)
    {
        using var game = GameDriver.StartAtHome();
        game.OpenFromMenu("btn_signIn");
        game.WaitForView(SignIn);
        if (claimed)
            game.Tap(SignIn, "img_bg/Claim");

        game.Restart().WaitForView(Home);
        game.Wait(2);
        Assert.Equal(!claimed, game.IsOpen(SignIn));
        game.ReachHome().AssertCoins(Purse + (claimed ? 50 : 0));
    }

    /// <summary>
    /// lastDay counts from 0, so 2 means three ticked days. At 23.9 hours the claim pays nothing,
    /// at 24.1 it pays day 4's 125. After index 6 the week starts over, with no ticks and 50 coins.
    /// </summary>
    [Theory]
    [InlineData(2, 23.9, 3, 0)]
    [InlineData(2, 24.1, 3, 125)]
    [InlineData(6, 1, 7, 0)]
    [InlineData(6, 24.1, 0, 50)]
    public void The_next_day_is_due_after_24_hours(int lastDay, double hoursAgo, int ticks, int pays)
    {
        using var game = new GameDriver();
        GameDataMgr.Instance.LastSignIndex = lastDay;
        GameDataMgr.Instance.LastSignTime = TimeMgr.Instance.NowTime.AddHours(-hoursAgo);
        game.Do(GameControl.Instance.OpenSignInView);

        Assert.Equal(
            ticks,
            Enumerable.Range(1, 7).Count(day => game.IsShown(SignIn, $"img_bg/SignPanel/day{day}/Mask"))
        );
        Assert.Equal("Day 7", game.Text(SignIn, "img_bg/SignPanel/day7/Title"));
        game.Tap(SignIn, "img_bg/Claim");
        Assert.Equal(Purse + pays, CurrencyModel.Instance.CoinCount);
    }
}
