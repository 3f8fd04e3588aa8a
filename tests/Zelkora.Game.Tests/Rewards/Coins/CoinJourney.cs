namespace Zelkora.Game.Tests;

/// <summary>Steps that the journeys through the coin features share.</summary>
internal static class CoinJourney
{
    public const string Home = "UI/MainView";
    public const string Claim = "UI/Dialog/ClaimView";

    /// <summary>The offer of coins for watching a video, made on leaving the shop.</summary>
    public const string VideoOffer = "UI/Dialog/RewardView";

    /// <summary>What a new player starts with.</summary>
    public const int Purse = 200;

    public static void OpenFromMenu(this GameDriver game, string entry)
    {
        game.Tap(Home, "TopBar/WidgetPanel/btn_menu");
        game.Tap(Home, $"TopBar/WidgetPanel/Widget/{entry}");
    }

    /// <summary>Taps a button twice and presses Back, as fast as can be, and waits for its dialog to close.</summary>
    public static void ClaimGreedily(this GameDriver game, string view, string button)
    {
        game.Tap(view, button);
        game.TapAt(view, button);
        game.Back();
        game.WaitForClose(view);
        game.Wait(0.5);
    }

    /// <summary>Checks the save and the home screen's counter alike.</summary>
    public static void AssertCoins(this GameDriver game, int coins)
    {
        Assert.Equal(coins, CurrencyModel.Instance.CoinCount);
        Assert.Equal($"{coins:N0}", game.Text(Home, "TopBar/bg_coin/lb_coin"));
    }
}
