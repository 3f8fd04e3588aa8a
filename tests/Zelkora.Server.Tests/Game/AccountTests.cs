/*
 * Checks that a device's first sync fixes its balances in the server's store, and that impossible
 * opening balances are refused. Player makes that first sync with 300 coins, and later requests
 * from the same client name the same device, so the server finds the same account.
 */
namespace Zelkora.Server.Tests;

public sealed class AccountTests : ServerRig
{
    [Fact]
    public async Task Takes_a_devices_balances_once_and_keeps_them_over_a_restart()
    {
        var player = await Player("o'hara", cash: "12.3", points: 40);
        await Player("someone else", cash: "1");
        // The backup replaces the 300 coins of the first sync, so 77 is what has to survive the
        // restart.
        await player.Post("/api/v1/backup", new { coin = 77 });
        await Restart();

        var again = await player.Post(
            "/api/v2/user/sync",
            new
            {
                cash = "999",
                coin = 1,
                point = 999,
            }
        );

        // A second sync is refused yet still carries the stored balances, not the 999s just sent.
        Assert.Equal(10009, again.Code);
        Assert.Equal("""{"cash":"12.30","coin":77,"point":40}""", again.Data.ToJsonString());
        Assert.Equal(Time.GetUtcNow().ToUnixTimeMilliseconds(), again.Timestamp);
    }

    [Theory]
    [InlineData("-1", 0, 0)]
    [InlineData("NaN", 0, 0)]
    [InlineData("1E+30", 0, 0)]
    [InlineData("1", -5, 0)]
    [InlineData("1", 0, -800)]
    public async Task Refuses_balances_that_cannot_have_been_earned(string cash, int point, int coin)
    {
        var stranger = new WireClient(this, "new");

        Assert.Equal(
            10008,
            (
                await stranger.Post(
                    "/api/v2/user/sync",
                    new
                    {
                        cash,
                        coin,
                        point,
                    }
                )
            ).Code
        );
        // The draw shows that the refused sync left no usable account behind.
        Assert.Equal(10006, (await stranger.Post("/api/v1/lottery?lottery_ids=20")).Code);
    }
}
