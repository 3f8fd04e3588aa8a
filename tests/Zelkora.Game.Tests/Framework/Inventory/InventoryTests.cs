/*
 * Checks the rules for lives, hints, daily prizes and the rating dialog through GameControl,
 * DialogControl and the saved preferences. Each case has its own driver, whose clock can be
 * shifted, and sets the saved values before it calls the rule.
 */
namespace Zelkora.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameControl Rules => GameControl.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lives_come_back_one_a_period_and_the_remainder_carries_over()
    {
        GlobalCfg tuning = ConfigMgr.Instance.Global;
        Rules.AddLife(-3);

        // With a period of 300 seconds, the first three shifts add up to 0.9 - 5 + 5.6 = 1.5
        // periods: one life returns and half a period is kept. The next half completes a second
        // life. Setting the clock back neither gives nor takes lives.
        Assert.Equal(3, MissingAfter(periods: 0.9));
        Assert.Equal(3, MissingAfter(periods: -5));
        Assert.Equal(2, MissingAfter(periods: 5.6));
        Assert.Equal(1, MissingAfter(periods: 0.5));
        Assert.Equal(0, MissingAfter(periods: 50));

        // Time spent with full lives is not banked.
        Rules.ReduceLife();
        Assert.Equal(1, MissingAfter(periods: 0));
        Rules.AddLife(-1000);
        Assert.Equal(0, Rules.GetLife());

        int MissingAfter(double periods)
        {
            game.Time.Shift(TimeSpan.FromSeconds(Math.Round(periods * tuning.RecoverTime)));
            Rules.UpdateLifeValue();
            return tuning.MaxLife - Rules.GetLife();
        }
    }

    [Fact]
    public void A_hint_comes_from_the_stock_then_from_coins_until_they_run_out()
    {
        PlayerPrefsMgr prefs = PlayerPrefsMgr.Instance;
        (prefs.BoomCount, prefs.bShowCostCoinTipsForBoomToday) = (1, true);
        // One coin above the price: the first hint uses the stock, the second pays and leaves 1
        // coin, and the third is refused with a message.
        prefs.CoinCount = ConfigMgr.Instance.Global.CoinForBoom + 1;
        List<bool> granted = [];

        for (int i = 0; i < 3; i++)
            game.Do(() => Rules.UseBoom(granted.Add));

        Assert.Equal([true, true, false], granted);
        Assert.Equal((0, 1), (prefs.BoomCount, prefs.CoinCount));
        Assert.Equal(ConfigMgr.Instance.GetMessage(12), ToastControl.Instance.ShownText);
    }

    /// <summary>
    /// From 20260227 it is three calendar days, over a month's end. A stored day in the future is
    /// kept and pays nothing, while 20259999 is no date and is replaced. Without a subscription
    /// nothing is owed, yet the day is still stored.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 0, 20260302)]
    [InlineData(true, 20260227, 1500, 20260302)]
    [InlineData(true, 20260302, 0, 20260302)]
    [InlineData(true, 20260309, 0, 20260309)]
    [InlineData(true, 20259999, 0, 20260302)]
    [InlineData(false, 20260227, 0, 20260302)]
    public void A_subscriber_is_owed_prize_for_each_day_away(bool vip, int lastDay, int coins, int storedDay)
    {
        SubscribeModel.Instance.IsVip = vip;
        PlayerPrefsMgr.Instance.LastOpenGameDay = lastDay;

        game.Do(() => Rules.SignInAwardJudge(new DateTime(2026, 3, 2, 0, 1, 0)));

        Assert.Equal((coins, storedDay), (OwedPrize.Daily.Take(), PlayerPrefsMgr.Instance.LastOpenGameDay));
    }

    [Fact]
    public void A_rating_already_given_does_not_hold_the_caller_up()
    {
        PlayerPrefsMgr.Instance.HasShowRate = true;
        int calls = 0;

        game.Do(() => DialogControl.Instance.OpenRateDialog("song", () => calls++));

        Assert.Equal(1, calls);
        Assert.Empty(game.Views);
    }
}
