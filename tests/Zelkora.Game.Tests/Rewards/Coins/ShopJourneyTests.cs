/*
 * Walks through the shop, the subscription, the limited sale and the rewarded video, with the
 * host's answer set to accept or decline. Balances are worked out from the starting purse of 200
 * coins, so each expected total shows which payments counted and whether the first was doubled.
 * Several tests restart the game, to check that purchases and their effects are saved and not
 * credited twice.
 */
using static Zelkora.Game.Tests.CoinJourney;

namespace Zelkora.Game.Tests;

public class ShopJourneyTests
{
    private const string Shop = "UI/ShopView";
    private const string Sale = "UI/LimitSaleView";
    private const string Offer = "UI/SubscribeView";
    private const string SmallPack = "img_bg/scv_shop/mask/Content/item/btn_buy";
    private const string NoAds = "img_bg/scv_shop/mask/Content/item[5]/btn_buy";
    private const string SaleButton = "TopBar/MiniPanel/btn_limit";
    private const string First = "First purchase: double coins! Nothing is charged.";
    private const string Later = "Nothing is charged.";

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ja")]
    [InlineData("zh_TW")]
    public void A_subscriber_is_given_the_benefits_that_the_offer_lists_and_the_shop_then_shows_them(string language)
    {
        const string card = "img_bg/img_card/";
        const string welcome = "UI/Dialog/SubScribeRewardView";
        using var game = GameDriver.StartAtHome(GameOptions.InLanguage(language));
        game.OpenFromMenu("btn_shop");
        Assert.Equal(Message(1135), game.Text(Shop, card + "lb_title"));
        game.Tap(Shop, card + "btn_free");
        // Reads the three benefits from the offer before subscribing; the welcome dialog must then
        // list the same texts, one on each line and in the same order.
        string[] promised =
        [
            .. new[] { "", "[1]", "[2]" }.Select(n => game.Text(Offer, $"img_bg/benefits/benefit{n}/Text")),
        ];
        game.Tap(Offer, "img_bg/btn_continue");
        game.WaitForView(welcome);

        Assert.Equal(promised, game.Text(welcome, "panel/desc_panel/bg/desc").Split('\n'));
        game.ClaimGreedily(welcome, "panel/confirm");
        Assert.Equal(
            (Message(113), Message(2221)),
            (game.Text(Shop, card + "lb_title"), game.Text(Shop, card + "btn_free/Text"))
        );
        // For a subscriber, the same button opens the welcome dialog again. The balance below
        // still shows 500 coins gained, so confirming a second time pays nothing.
        game.Tap(Shop, card + "btn_free");
        game.Tap(welcome, "panel/confirm");
        game.WaitForClose(welcome);
        Assert.Equal(Shop, game.Views[^1]);
        Assert.Equal($"{Purse + 500}", game.Text(Shop, "img_bg/lb_coin"));

        static string Message(int key) => ConfigMgr.Instance.GetMessage(key);
    }

    [Fact]
    public void Only_the_first_purchase_of_coins_is_doubled_and_leaving_offers_a_video()
    {
        using var game = GameDriver.StartAtHome();
        game.OpenFromMenu("btn_shop");

        // Removing ads is a purchase too, but must not use up the doubling, as the note in the
        // first round of the loop confirms.
        game.Tap(Shop, NoAds);
        game.ClaimGreedily(Claim, "Panel/btn_claim");
        // Tapped again once owned; the journal below holds a single "no_ads", so no second payment
        // is requested.
        game.Tap(Shop, NoAds);
        // The note promises the doubling for as long as it is still to come.
        foreach (var (total, note) in (ReadOnlySpan<(int, string)>)[(Purse + 500, First), (Purse + 750, Later)])
        {
            // The note is checked before each purchase. The totals run from 200 to 700 with the
            // doubled pack, then to 950 with the plain one.
            Assert.Equal(note, game.Text(Shop, "img_bg/lb_note"));
            game.Tap(Shop, SmallPack);
            game.ClaimGreedily(Claim, "Panel/btn_claim");
            Assert.Equal($"{total}", game.Text(Shop, "img_bg/lb_coin"));
        }
        Assert.Equal(Later, game.Text(Shop, "img_bg/lb_note"));
        game.Restart().ReachHome().OpenFromMenu("btn_shop");
        Assert.Equal(Later, game.Text(Shop, "img_bg/lb_note"));
        Assert.Equal(["no_ads", "coins_250", "coins_250"], game.Journal.CallsOf("PayBridge"));

        game.Back();
        game.ClaimGreedily(VideoOffer, "Panel/watchBtn");
        // 200 + 750 + 50 = 1,000, which includes coins bought before the restart.
        game.AssertCoins(Purse + 750 + 50);
    }

    [Fact]
    public void Coins_that_were_paid_for_survive_quitting_and_are_credited_once()
    {
        using var game = GameDriver.StartAtHome();
        game.OpenFromMenu("btn_shop");
        game.Tap(Shop, SmallPack);
        game.WaitForView(Claim);

        // The game quits with the claim dialog still open, so the 500 coins have to be credited
        // without the claim.
        game.Restart().ReachHome().AssertCoins(Purse + 500);

        game.OpenFromMenu("btn_shop");
        game.Tap(Shop, SmallPack);
        game.Tap(Claim, "Panel/btn_claim");
        // Here the claim was tapped just before quitting. A total of 950 means that the second
        // pack was credited exactly once, by the claim or by the restart.
        game.Restart().ReachHome().AssertCoins(Purse + 750);
    }

    [Fact]
    public void What_is_declined_pays_nothing_and_can_be_tried_again()
    {
        using var game = GameDriver.StartAtHome(new() { Settings = { ["Host:Answer"] = "Decline" } });
        game.OpenFromMenu("btn_shop");
        // The second try shows that a declined payment leaves the button usable; both tries must
        // reach the payment bridge.
        for (var tries = 0; tries < 2; tries++)
        {
            game.Tap(Shop, SmallPack);
            game.Wait(0.5);
        }
        Assert.Equal(2, game.Journal.CallsOf("PayBridge").Count());
        Assert.Equal(ConfigMgr.Instance.GetMessage(34), ToastControl.Instance.ShownText);

        game.Back();
        game.Tap(VideoOffer, "Panel/watchBtn");
        game.Wait(2);
        // After the declined video the offer is still open, and it closes without paying.
        game.Tap(VideoOffer, "Panel/btnClose");
        game.AssertCoins(Purse);
    }

    [Fact]
    public void Buying_the_sale_ends_it()
    {
        using var game = GameDriver.StartAtHome();
        game.Tap(Home, SaleButton);
        game.Tap(Sale, "img_bg/btn_buy");
        game.ClaimGreedily(Claim, "Panel/btn_claim");

        // The sale counts as the first purchase, so its 1,500 coins are doubled: 200 + 3,000 =
        // 3,200.
        game.AssertCoins(Purse + 2 * 1500);
        Assert.Equal([Home], game.Views);
        Assert.False(game.IsShown(Home, SaleButton));
        Assert.Equal("1", game.Pref("_NoAdsForever"));
    }

    [Fact]
    public void The_sale_counts_down_and_ends_when_it_is_closed_too_late()
    {
        using var game = GameDriver.StartAtHome();
        game.Tap(Home, SaleButton);
        game.Wait(0.5);
        // Stops before the last digit, so any time from 47:59:50 to 47:59:59 passes and the exact
        // delay does not matter.
        Assert.StartsWith("47:59:5", game.Text(Sale, "img_bg/bg_time/lb_time"));

        // The sale runs out while its dialog is open: the clock must stop at zero and not go
        // negative, and the button on the home screen must be gone after closing.
        game.StayAway(TimeSpan.FromHours(48));
        Assert.Equal("00:00:00", game.Text(Sale, "img_bg/bg_time/lb_time"));
        game.Tap(Sale, "img_bg/btn_close");
        game.WaitForClose(Sale);
        Assert.False(game.IsShown(Home, SaleButton));
    }

    [Theory]
    [InlineData("Accept", 50)]
    [InlineData("Decline", 0)]
    public void A_video_without_a_dialog_pays_only_when_it_is_watched(string answer, int coins)
    {
        using var game = GameDriver.StartAtHome(new() { Settings = { ["Host:Answer"] = answer } });
        // Calls the control directly, so the reward cannot depend on the offer dialog being open.
        game.Do(CurrencyControl.Instance.WatchVideoGetCoins);
        game.Wait(0.5);

        game.AssertCoins(Purse + coins);
    }
}
