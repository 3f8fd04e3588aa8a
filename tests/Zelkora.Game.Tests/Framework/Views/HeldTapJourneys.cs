namespace Zelkora.Game.Tests;

public class HeldTapJourneys
{
    private const string Home = "UI/MainView";

    [Theory]
    [InlineData(
        "TopBar/MiniPanel/btn_lucky_card",
        "UI/ScratchCard/ScratchListView",
        "TopBar/btn_back",
        540,
        960,
        false
    )]
    [InlineData("Main/Home/scv_quiz/mask/Content/Logo", "UI/MapView", "IPX/OverLay/TopBar/btn_back", 540, 1200, false)]
    [InlineData("TopBar/MiniPanel/btn_lucky_card", "UI/ScratchCard/ScratchListView", "TopBar/btn_back", 540, 960, true)]
    [InlineData("Main/Home/scv_quiz/mask/Content/Logo", "UI/MapView", "IPX/OverLay/TopBar/btn_back", 540, 1200, true)]
    public void A_back_button_held_while_its_screen_closes_or_double_clicked_clicks_nothing_that_the_screen_lay_over(
        string entrance,
        string screen,
        string back,
        int width,
        int height,
        bool doubleClicked
    )
    {
        using var game = GameDriver.StartAtHome(new() { Size = (width, height) });
        game.Tap(Home, entrance);
        game.WaitForView(screen);
        game.Wait(0.5);
        var finger = game.PixelsOf(screen, back).Center;

        if (doubleClicked)
            game.TapAt(finger);
        else
        {
            game.Do(() => game.Stage.Pointer.Press(finger));
            game.Back();
            game.WaitForClose(screen);
            game.Wait(0.5);
        }
        // The home screen's card value, which opens the redemption, now lies under the finger.
        Assert.True(game.PixelsOf(Home, "TopBar/bg_card").Contains(finger));
        game.Do(() =>
        {
            // The window counts a press this soon after the click at the same place as its second click.
            if (doubleClicked)
                game.Stage.Pointer.Press(finger, repeated: true);
            game.Stage.Pointer.Release(finger);
        });
        game.Wait(1);

        Assert.Equal([Home], game.Views);
    }

    [Theory]
    [InlineData(540, 960, "Panel/watchBtn")]
    [InlineData(1280, 720, "Panel/watchBtn")]
    [InlineData(540, 1200, "Panel/btnClose")]
    public void A_popup_that_comes_up_on_its_own_takes_no_tap_until_it_stands_open(
        int width,
        int height,
        string control
    )
    {
        const string offer = CoinJourney.VideoOffer;
        using var game = GameDriver.StartAtHome(new() { Size = (width, height) });
        game.Tap(Home, "TopBar/bg_coin");
        game.WaitForView("UI/ShopView");
        game.Wait(0.5);
        // Leaving the shop brings up the offer of coins for a video, as the next tap lands where its control grows.
        game.Back();
        game.Wait(0.15);
        game.TapAt(offer, control);
        game.Wait(0.5);

        Assert.Equal([Home, offer], game.Views);
        Assert.Empty(game.Journal.CallsOf("WatchVideoBridge"));
        // Once it stands open, it answers as ever.
        game.Tap(offer, control);
        game.Wait(0.5);
        Assert.Equal(control == "Panel/watchBtn" ? 1 : 0, game.Journal.CallsOf("WatchVideoBridge").Count());
        Assert.Equal(control == "Panel/watchBtn", game.IsOpen(offer));
    }
}
