/*
 * Breaks the connection at login, during a backup and after a draw, then has the player tap Retry
 * in the interrupt dialog. Network rules cut, replace or forward requests, and Restore must come
 * before the tap so that the repeat can succeed.
 */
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

        // The gift changes the balance while offline, so its backup fails and brings the dialog.
        // The log line with 205, from 200 and 5, shows that the repeat got through.
        game.Network.Cut();
        game.Message("GiveCoins", "5");
        game.WaitForView(Interrupt);
        game.Network.Restore();
        game.Tap(Interrupt, "Panel/RetryBtn");
        game.Wait(1);

        Assert.Equal(["UI/MainView"], game.Views);
        Assert.Contains(game.Journal.Log, line => line.Text == "coins: 205");
    }

    [Fact]
    public void A_login_answered_without_end_asks_the_player_and_is_not_kept_in_memory()
    {
        using var game = new GameDriver();
        game.SkipGuides();
        // The braces never close, however often the pattern repeats, so the client cannot wait for
        // a complete reply.
        var endless = new Endless("{\"code\":10000,\"data\":{\"cash\":\"1"u8.ToArray());
        game.Network.On(
            "/api/v2/user",
            (_, _) => Task.FromResult(new HttpResponseMessage { Content = new StreamContent(endless) })
        );
        game.Boot().WaitForView(Interrupt);
        // The stream would give 256 MB; the client must stop within 4.
        Assert.InRange(endless.Served, 0, 4 << 20);

        game.Network.Restore();
        game.Tap(Interrupt, "Panel/RetryBtn");
        game.ReachHome();
    }

    [Fact]
    public void A_draw_whose_reply_was_lost_is_paid_once_when_it_is_tried_again()
    {
        using var game = GameDriver.StartAtHome();
        game.Network.On(
            "lottery_ids=90",
            async (request, aborted) =>
            {
                // The server handles the request before the exception hides its reply, so it has
                // already booked the draw when the client believes it failed.
                using var lost = await game.Network.Forward(request, aborted);
                throw new HttpRequestException("The connection was dropped.");
            }
        );
        game.Do(() => WebApi.Instance.PostData("/api/v1/lottery?lottery_ids=90", null, null));
        game.WaitForView(Interrupt);
        game.Network.Restore();
        game.Tap(Interrupt, "Panel/RetryBtn");
        game.Wait(1);

        game.Restart().ReachHome();
        // The draw was sent twice, but the points after a fresh login are those of one.
        Assert.Equal((2, "100"), (game.Network.Count("lottery_ids=90"), game.Pref("_PointValue")));
    }
}
