/*
 * Covers two gift card dialogs: the reward, whose value counts up and can be cut short by a tap,
 * and the channel notice, whose button sends the game back through its loading scene. Both are
 * also checked by what they report to the journal.
 */
namespace Zelkora.Game.Tests;

public class GiftCardDialogTests
{
    [Fact]
    public void The_first_tap_finishes_the_count_and_the_second_closes()
    {
        const string view = "UI/Dialog/GiftCardRewardView";
        using var game = new GameDriver();
        CurrencyModel.Instance.CardValue = 12.5f;
        game.Do(new GiftCardRewardView().Open);

        game.Tap(view, "img_bg/btn_tap");
        // The full value is there right after the tap, which therefore ended the count without
        // closing the dialog.
        Assert.Equal("$12.50", game.Text(view, "img_bg/lb_value"));
        game.Wait(0.5);
        game.Tap(view, "img_bg/btn_tap");
        game.WaitForClose(view);
        Assert.Contains("zmk_card_value,,slots,12.50,", game.Journal.CallsOf("Upload103Bridge"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_channel_notice_explains_gift_cards_and_then_loads_the_game_afresh(bool overTheShop)
    {
        using var game = GameDriver.StartAtHome(new() { Settings = { ["Host:Treasure"] = """{"switch":"0"}""" } });
        // Closing the shop offers coins, which must wait for a game that is not being taken down.
        if (overTheShop)
        {
            game.Tap("UI/MainView", "TopBar/bg_coin");
            game.WaitForView("UI/ShopView");
        }
        game.Message("NotifyUpdateChannel", "1");
        game.Tap("UI/Dialog/QuizGiftCardView", "Panel/claimBtn");
        // Loading is awaited first because the game may still be in Main, where a wait for Main
        // alone would end at once.
        game.WaitUntil(() => game.Scene == "Loading");
        game.WaitUntil(() => game.Scene == "Main");
        Assert.Contains("zmk_desc_show,,,buy,", game.Journal.CallsOf("Upload103Bridge"));
    }
}
