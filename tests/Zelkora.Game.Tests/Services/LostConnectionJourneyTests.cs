namespace Zelkora.Game.Tests;

public class LostConnectionJourneyTests
{
    private const string Interrupt = "UI/ShopCard/NetInterruptView";

    [Fact]
    public void Retry_gets_the_player_in_and_later_gets_a_backup_through()
    {
        using var game = new GameDriver();
        game.SkipGuides();
        game.Network.Cut();
        game.Boot().WaitForView(Interrupt);
        game.Network.Restore();
        game.Tap(Interrupt, "Panel/RetryBtn");
        game.ReachHome();

        game.Network.Cut();
        game.Message("GiveCoins", "5");
        game.WaitForView(Interrupt);
        game.Network.Restore();
        game.Tap(Interrupt, "Panel/RetryBtn");
        game.Wait(1);

        Assert.Equal(["UI/MainView"], game.Views);
        Assert.Contains(game.Journal.Log, line => line.Text == "coins: 205");
    }
}
