/*
 * Plays the subscription offer through a running game, from the first welcome to the daily coins,
 * and checks when the offer may open by itself. GameDriver starts or restarts the game, taps
 * buttons by view and path, and moves the clock, so each step depends on the state left by the one
 * before. Coin totals are given relative to Purse, with 500 for the welcome and 500 for each day.
 */
using static Zelkora.Game.Tests.CoinJourney;

namespace Zelkora.Game.Tests;

public class SubscriptionJourneyTests
{
    private const string Welcome = "UI/Dialog/SubScribeRewardView";
    private const string Daily = "UI/Dialog/DailyView";

    [Fact]
    public void A_subscriber_is_welcomed_once_and_paid_for_every_day()
    {
        using var game = GameDriver.StartAtHome();
        game.Tap(Home, "TopBar/btn_vip");
        game.Tap("UI/SubscribeView", "img_bg/btn_continue");
        game.ClaimGreedily(Welcome, "panel/confirm");
        game.AssertCoins(Purse + 500);
        Assert.Equal([Home], game.Views);

        // Subscribing a second time shows the welcome again at most as a view, because its 500 was
        // already paid and the total must not move.
        game.Message("ResetVip", "1");
        game.Tap(Home, "TopBar/btn_vip");
        game.ClaimGreedily(Welcome, "panel/confirm");
        game.AssertCoins(Purse + 500);
        Assert.Equal((6, 5), (GameModel.Instance.BoomCount, GameModel.Instance.PassCount));

        // Three days away are owed in full: 3 * 500 = 1500 on top of the welcome.
        game.Restart(after: TimeSpan.FromDays(3)).WaitForView(Daily);
        game.Tap("UI/SignInView", "img_bg/Exit");
        game.Tap("UI/Dialog/BattlePromotionView", "Panel/btnClose");
        game.Tap(Daily, "Panel/btnClose");
        game.ClaimGreedily(Daily, "Panel/claimBtn");
        game.AssertCoins(Purse + 500 + 1500);
    }

    [Fact]
    public void Welcome_and_daily_coins_survive_quitting_before_the_claim()
    {
        using var game = GameDriver.StartAtHome();
        game.Message("ResetVip", "1");
        game.WaitForView(Welcome);
        game.Restart(after: TimeSpan.FromDays(1)).WaitForView(Daily);

        // Neither reward was claimed before the restarts, yet both are in the purse here. The
        // second restart shows that they are not paid twice.
        game.Restart().ReachHome().AssertCoins(Purse + 500 + 500);
        game.Restart().ReachHome().AssertCoins(Purse + 500 + 500);
    }

    [Fact]
    public void Without_a_coin_counter_the_welcome_pays_once_and_closes()
    {
        // The game is not taken to the home view here, so the balance is read from the model.
        using var game = new GameDriver();
        game.Do(() => SubscribeModel.Instance.IsVip = true);
        game.ClaimGreedily(Welcome, "panel/close");
        Assert.Equal(Purse + 500, CurrencyModel.Instance.CoinCount);
    }

    /// <summary>
    /// An empty setting allows the offer, while a missing subscribe_switch or unreadable text
    /// forbids it.
    /// </summary>
    [Theory]
    [InlineData("", true, AutoShowScene.ENTER_GAME_SHOW)]
    [InlineData("""{"subscribe_switch":"1","scene":"2"}""", true, AutoShowScene.ENTER_MAIN_SHOW)]
    [InlineData("""{"scene":"3"}""", false, AutoShowScene.ENTER_GAME_SHOW_ONCE_DAY)]
    [InlineData("nonsense", false, AutoShowScene.ENTER_GAME_SHOW)]
    public void The_host_decides_when_the_offer_opens_by_itself(string rules, bool allowed, AutoShowScene scene)
    {
        using var game = new GameDriver(new() { Settings = { ["Host:Subscription"] = rules } });
        var control = SubscribeControl.Instance;
        Assert.Equal((allowed, scene), (control.SubCanAutoShow(), control.GetSubShowScene()));
    }

    [Theory]
    [InlineData("0", "1", "0 0 0 0")]
    [InlineData("1", "1", "1 0 1 1")]
    [InlineData("1", "2", "0 1 0 1")]
    [InlineData("1", "3", "1 0 0 1")]
    public void The_offer_is_asked_for_at_the_first_entry_back_home_on_the_same_day_and_on_the_next(
        string allowed,
        string scene,
        string expected
    )
    {
        var rules = $$"""{"subscribe_switch":"{{allowed}}","scene":"{{scene}}"}""";
        using var game = new GameDriver(new() { Settings = { ["Host:Subscription"] = rules } });
        // The order matters, since each visit continues from the previous one.
        Action[] visits =
        [
            () => game.Boot().ReachHome(),
            () => game.Do(MainControl.Instance.OpenMainView),
            () => game.Restart().ReachHome(),
            () => game.Restart(TimeSpan.FromDays(1)).ReachHome(),
        ];

        var requests = visits.Select(visit =>
        {
            // Emptying the journal first keeps an earlier visit's calls out of this count.
            game.Journal.TakeCalls();
            visit();
            return game.Journal.CallsOf("GetSubscribeDataBridge").Count();
        });
        // Select is lazy, so the visits run only now, as Join walks them. Walking requests again
        // would repeat them.
        Assert.Equal(expected, string.Join(' ', requests));
    }

    [Fact]
    public void An_offer_from_a_table_splits_its_lists()
    {
        var offer = Json.Read<SubscribeCfg>("""{"itemTitles":"a,b","itemSubTitles":"1,2","itemSubscribeIds":"m,y"}""");
        offer.OnComplete();
        Assert.Equal(
            ["a", "b", "1", "2", "m", "y"],
            [.. offer.itemTitle, .. offer.itemSubTitle, .. offer.itemSubscribeId]
        );
    }
}
