/*
 * Follows a season prize from the home screen to its payment, through refusals, lost replies and
 * restarts. FinishSeason wins battles, lets the season end and opens the prize; the number of wins
 * decides its kind: 1 for coins, 30 for card value and 70 for cash. The tests then claim it while
 * the network misbehaves and compare the purse with its state before. AssertNothingIsOwed closes
 * most of them by checking the home screen before and after a restart.
 */
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class SeasonRewardJourneys : IDisposable
{
    private const string Dialog = "UI/Dialog/SeasonRewardDialog";
    private const string Form = "UI/BattleUserInfoFormView";
    private const string Interrupt = "UI/ShopCard/NetInterruptView";
    private const string Submit = "Panel/Content/SubmitBtn";

    private readonly GameDriver game = GameDriver.StartAtHome();

    /// <summary>
    /// Looked up anew at each use, so that no instance from before a restart is kept.
    /// </summary>
    private static CurrencyModel Purse => CurrencyModel.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_wait_out_a_refusal_and_are_paid_once_however_often_the_player_taps()
    {
        FinishSeason(wins: 1);
        var coins = Purse.CoinCount;
        game.Network.Answer("/api/v2/settlement?", 500);
        game.Tap(Dialog, "img_bg/btn_ok");
        game.WaitForClose(Dialog);
        game.Network.Restore();

        // The prize survived the refusal and can be opened again. Close, claim and back follow one
        // another without a wait, which must still lead to one payment.
        game.Tap(Home, "Battle/reward");
        game.Tap(Dialog, "img_bg/btnClose");
        game.Tap(Dialog, "img_bg/btn_ok");
        game.Back();
        game.WaitForClose(Dialog);

        Assert.Equal($"{coins + 300}", game.Text(Home, "TopBar/bg_coin/lb_coin"));
        // One request was refused and one succeeded; the extra taps must not have sent a third.
        Assert.Equal(2, game.Network.Count("/api/v2/settlement?"));
        AssertNothingIsOwed();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_whose_claim_got_through_but_whose_reply_was_lost_are_paid_once(bool quit)
    {
        FinishSeason(wins: 1);
        var coins = Purse.CoinCount;
        // The server settles the claim but the game does not hear of it, so the second attempt
        // meets a prize that is already settled and must still pay it.
        game.Network.LoseReply("/api/v2/settlement?");
        game.Tap(Dialog, "img_bg/btn_ok");
        game.WaitForView(Interrupt);
        game.Network.Restore();

        if (quit)
        {
            game.Restart().ReachHome();
            // The starting amount is read again after the restart, so that the 300 measured below
            // come from the claim alone.
            coins = Purse.CoinCount;
            game.Tap(Home, "Battle/reward");
        }
        game.Tap(quit ? Dialog : Interrupt, quit ? "img_bg/btn_ok" : "Panel/RetryBtn");
        game.WaitForClose(Dialog);

        Assert.Equal(coins + 300, Purse.CoinCount);
        AssertNothingIsOwed();
    }

    [Fact]
    public void A_prize_that_was_settled_without_a_claim_from_here_is_not_paid()
    {
        FinishSeason(wins: 1);
        var coins = Purse.CoinCount;
        // The prize counts as settled, but unlike after a lost reply this game has sent no earlier
        // claim, so it must not pay.
        game.Reply("/api/v2/settlement?", 10003);
        game.Tap(Dialog, "img_bg/btn_ok");
        game.WaitForClose(Dialog);

        Assert.Equal(coins, Purse.CoinCount);
    }

    [Fact]
    public void Card_value_is_paid_once_and_the_server_agrees()
    {
        FinishSeason(wins: 30);
        var value = Purse.CardValue;
        Assert.Contains("$ 2", game.Texts(Dialog));
        game.Tap(Dialog, "img_bg/btn_ok");
        game.WaitForClose(Dialog);
        Assert.Equal(value + 2, Purse.CardValue);

        // This restarts the game, so the value below is the one that it comes back with.
        AssertNothingIsOwed();
        Assert.Equal(value + 2, Purse.CardValue);
    }

    [Fact]
    public void Cash_needs_a_recipient_and_stays_owed_until_the_payout_succeeds()
    {
        FinishSeason(wins: 70);
        game.Reply("/api/v2/point", 10007);
        SubmitRecipient();
        game.WaitForToast("Redeem Failed(10007)!");

        game.Network.Restore();
        game.Restart().ReachHome();
        game.Tap(Home, "Battle/reward");
        // The form is filled in from scratch: SubmitRecipient expects a complaint about each empty
        // field, so a failed payout must not have stored the recipient.
        SubmitRecipient();
        game.WaitForClose(Form);
        Assert.Equal("Redeemed", game.Text(Dialog, "img_bg/btn_ok"));
        Assert.Equal("ada-pay", UserFile.GetUserInfo(out _, out _)?.paypalAccount);
        game.Tap(Dialog, "img_bg/btn_ok");
        game.Tap(Dialog, "img_bg/btnClose");

        // One refused payout and one that succeeded; tapping the button that reads Redeemed must
        // not add another.
        Assert.Equal(2, game.Network.Count("/api/v2/point"));
        AssertNothingIsOwed();
    }

    private void SubmitRecipient()
    {
        game.Tap(Dialog, "img_bg/btn_ok");
        // The form complains about its first empty field, so these calls have to follow its order:
        // the second complaint appears once the first field is filled.
        Complete("nick name can not be empty.", "NickName", "Ada");
        Complete("email can not be empty.", "Email", "ada@example.com");
        Complete("PayPal account can not be empty.", "Paypal", "ada-pay");
        game.Tap(Form, "Panel/Content/Form/Country/Input");
        game.TapText(Form, "Albania");
        game.Tap(Form, Submit);

        void Complete(string complaint, string field, string text)
        {
            game.Tap(Form, Submit);
            game.WaitForToast(complaint);
            game.Tap(Form, $"Panel/Content/Form/{field}/Input");
            game.Type(text);
        }
    }

    private void FinishSeason(int wins)
    {
        game.WinOffScreen(wins);
        // Thirty days later the season is over, and the restart lets the game find the prize.
        game.Restart(after: TimeSpan.FromDays(30)).ReachHome();
        game.Tap(Home, "Battle/reward");
    }

    /// <summary>
    /// The battle button is shown on the home screen when no prize is waiting. The second look,
    /// after a restart, shows that the prize does not come back.
    /// </summary>
    private void AssertNothingIsOwed()
    {
        Assert.True(game.IsShown(Home, "Battle/battle"));
        game.Restart().ReachHome();
        Assert.True(game.IsShown(Home, "Battle/battle"));
    }
}
