/*
 * Opens the subscription offer in its two styles and checks choosing, buying, closing and the
 * links in the small print. OpenOffer hands the host's offer to a new game and waits for the
 * matching view. What the game then asks of the host is read from the journal, and the links from
 * the pages opened.
 */
using System.Numerics;

namespace Zelkora.Game.Tests;

public class OfferJourneyTests
{
    private const string FirstStyle = "UI/SubscribeView";
    private const string SecondStyle = "UI/SubscribeViewStyle2";

    [Theory]
    [InlineData(FirstStyle)]
    [InlineData(SecondStyle)]
    public void The_chosen_plan_is_bought_even_after_a_notice_that_the_player_is_no_VIP(string view)
    {
        using var game = OpenOffer(view);
        Assert.Equal("$9", game.Text(view, "img_bg/btn_annually/lb_price"));
        // Monthly is selected when the offer opens, so its title colour now serves as the mark of
        // a selected plan.
        var selected = TitleColor("btn_monthly");

        game.Tap(view, "img_bg/btn_annually");
        // Setting the property sends the notice while the yearly plan is chosen. A view that reset
        // itself on it would go back to monthly and buy the wrong plan.
        game.Do(() => SubscribeModel.Instance.IsVip = false);
        Assert.Equal(selected, TitleColor("btn_annually"));
        Assert.NotEqual(selected, TitleColor("btn_monthly"));
        game.Tap(view, "img_bg/btn_continue");

        game.WaitForClose(view);
        // The id comes from the second entry of itemSubscribeId in the offer.
        Assert.Equal(["year"], game.Journal.CallsOf("SubscribeBridge"));
        Assert.Equal("1", game.Pref("_IsVip"));

        Color TitleColor(string plan) => game.Find(view, $"img_bg/{plan}/lb_title").Get<Label>()!.Color;
    }

    [Theory]
    [InlineData(FirstStyle)]
    [InlineData(SecondStyle)]
    public void A_VIP_cannot_buy_again(string view)
    {
        using var game = OpenOffer(view);
        // The player becomes a VIP while the offer is already open, so the check has to happen at
        // the tap and not on opening.
        game.Do(() =>
        {
            PlayerPrefsMgr.Instance.IsVip = true;
            SubscribeModel.Instance.DataUpdate(ENotice.Vip);
        });

        game.TapAt(view, "img_bg/btn_continue");

        Assert.Equal(ConfigMgr.Instance.GetMessage(15), ToastControl.Instance.ShownText);
        Assert.Empty(game.Journal.CallsOf("SubscribeBridge"));
    }

    [Theory]
    [InlineData(FirstStyle, 1)]
    [InlineData(SecondStyle, 2)]
    public void Only_the_second_style_asks_for_an_advert_on_every_close(string view, int adverts)
    {
        using var game = OpenOffer(view);

        game.Tap(view, "img_bg/btn_close");
        game.WaitForClose(view);
        game.Tap(CoinJourney.Home, "TopBar/btn_vip");
        game.Tap(view, "img_bg/btn_close");

        Assert.Equal(["2", "2"], game.Journal.CallsOf("CloseSubscribeViewBridge"));
        // Both styles report both closes, but the first asks for an advert once and the second
        // each time.
        Assert.Equal(adverts, game.Journal.CallsOf("PlaySubscribeAdsBridge").Count());
    }

    [Fact]
    public void The_small_print_scrolls_into_view_and_its_links_open_their_pages()
    {
        using var game = OpenOffer(FirstStyle);
        // The text has to be scrolled into view first, because the taps below go to screen
        // positions.
        game.Wheel(new Vector2(270, 400), -40);
        game.Wait(1);

        foreach (var path in new[] { "img_bg/bottom_desc", "img_bg/protocol" })
        {
            var text = game.Find(FirstStyle, path).Get<LinkText>()!;
            // ToList copies the underlines, so the loop holds even if a tap makes the text lay
            // itself out again. Each point is taken from the text's own space to the world and
            // then to pixels.
            foreach (var underline in text.Underlines.ToList())
                game.TapAt(game.Stage.Screen.ToPixels(text.Node.ToWorld(underline.Center + new Vector2(0, 20))));
        }

        Assert.Equal(["Subscriptions", "Guidelines", "Terms", "Privacy"], game.PagesOpened());
    }

    /// <summary>
    /// The caller owns the driver and must dispose of it.
    /// </summary>
    private static GameDriver OpenOffer(string view)
    {
        // With two dollar signs, single braces are plain JSON and double ones hold the expression,
        // which makes the type 1 or 2.
        var offer = $$"""
            {"type":"{{(
                view == FirstStyle ? 1 : 2
            )}}","itemTitle":["Month","Year"],"itemSubTitle":["$1","$9"],"itemSubscribeId":["month","year"]}
            """;
        var game = GameDriver.StartAtHome(SettingsJourney.WithPages("Host:Offer", offer));
        game.Tap(CoinJourney.Home, "TopBar/btn_vip");
        game.WaitForView(view);
        game.Wait(0.5);
        return game;
    }
}
