namespace Zelkora.Game.Tests;

public class HeldTapJourneys
{
    private const string Home = "UI/MainView";

    [Theory]
    [InlineData("TopBar/MiniPanel/btn_lucky_card", "UI/ScratchCard/ScratchListView", "TopBar/btn_back", 540, 960)]
    [InlineData("Main/Home/scv_quiz/mask/Content/Logo", "UI/MapView", "IPX/OverLay/TopBar/btn_back", 540, 1200)]
    public void A_back_button_held_while_its_screen_closes_clicks_nothing_that_the_screen_lay_over(
        string entrance,
        string screen,
        string back,
        int width,
        int height
    )
    {
        using var game = GameDriver.StartAtHome(new() { Size = (width, height) });
        game.Tap(Home, entrance);
        game.WaitForView(screen);
        game.Wait(0.5);
        var finger = game.PixelsOf(screen, back).Center;

        game.Do(() => game.Stage.Pointer.Press(finger));
        game.Back();
        game.WaitForClose(screen);
        game.Wait(0.5);
        // The home screen's card value, which opens the redemption, now lies under the finger.
        Assert.True(game.PixelsOf(Home, "TopBar/bg_card").Contains(finger));
        game.Do(() => game.Stage.Pointer.Release(finger));
        game.Wait(1);

        Assert.Equal([Home], game.Views);
    }

    [Theory]
    [InlineData("TopBar/MiniPanel/btn_lucky_card", "UI/ScratchCard/ScratchListView", "TopBar/btn_back", 540, 960)]
    [InlineData("Main/Home/scv_quiz/mask/Content/Logo", "UI/MapView", "IPX/OverLay/TopBar/btn_back", 540, 1200)]
    public void A_double_click_on_a_back_button_leaves_its_second_click_off_the_home_screen_beneath(
        string entrance,
        string screen,
        string back,
        int width,
        int height
    )
    {
        using var game = GameDriver.StartAtHome(new() { Size = (width, height) });
        game.Tap(Home, entrance);
        game.WaitForView(screen);
        game.Wait(0.5);
        var finger = game.PixelsOf(screen, back).Center;

        game.TapAt(finger);
        Assert.True(game.PixelsOf(Home, "TopBar/bg_card").Contains(finger));
        game.Do(() =>
        {
            game.Stage.Pointer.Press(finger, repeated: true);
            game.Stage.Pointer.Release(finger);
        });
        game.Wait(1);

        Assert.Equal([Home], game.Views);
    }
}
