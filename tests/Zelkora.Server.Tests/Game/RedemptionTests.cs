/*
 * Redeems goods for either balance and reads back the reply codes, the balances and the public
 * list of winners. Redeem sends the goods id and the cost_type, 1 for cash and 2 for points; goods
 * 1 costs 10 in cash and goods 2 costs 7500 points. The rig's clock moves only when a test moves
 * it, which lets the daily limit be checked to the second.
 */
namespace Zelkora.Server.Tests;

public sealed class RedemptionTests : ServerRig
{
    [Fact]
    public async Task A_card_costs_its_price_in_the_chosen_balance_and_is_refused_a_cent_short()
    {
        var rich = await Player("rich", cash: "10", points: 7600);
        var poor = await Player("poor", cash: "9.99", points: 7499);

        Assert.Equal("0.00", (string)(await Redeem(rich, goods: 1, way: 1)).Data["cash"]!);
        Assert.Equal(100, (int)(await Redeem(rich, goods: 2, way: 2)).Data["point"]!);
        // The poor player lacks 0.01 in cash and one point, and both refusals must leave the
        // balances untouched.
        Assert.Equal(10007, (await Redeem(poor, goods: 1, way: 1)).Code);
        Assert.Equal(10007, (await Redeem(poor, goods: 2, way: 2)).Code);
        Assert.Equal((9.99m, 7499), await poor.Balances());
    }

    [Fact]
    public async Task A_card_is_redeemed_once_until_five_past_midnight_in_Beijing()
    {
        var player = await Player(cash: "50");
        // Both requests run at once, so the limit has to hold under a race and not just between
        // one request and the next.
        var replies = await Task.WhenAll(Redeem(player, 1, 1), Redeem(player, 1, 1));
        Assert.Equal([10000, 10013], replies.Select(reply => reply.Code).Order());

        // The rig starts at noon UTC, which is 20:00 in Beijing. This jumps to one second before
        // the limit ends, and the Advance below lands exactly on its end.
        Time.SetUtcNow(new DateTimeOffset(2030, 3, 15, 0, 4, 59, TimeSpan.FromHours(8)).ToUniversalTime());
        Assert.Equal(10013, (await Redeem(player, 1, 1)).Code);
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(10000, (await Redeem(player, 1, 1)).Code);
        // Two successes at 10 each take 50 down to 30; the refused attempts cost nothing.
        Assert.Equal((30m, 0), await player.Balances());
    }

    [Fact]
    public async Task The_winners_are_real_redemptions_newest_first_and_no_page_loses_one()
    {
        var reader = await Player();
        // The offset is a time that rows must lie before, so an hour ahead leaves none out.
        var later = Time.GetUtcNow().AddHours(1).ToUnixTimeMilliseconds();
        Assert.Empty((await reader.Get($"/api/v1/redeem?offset={later}")).Rows);
        var names = Enumerable.Range(0, 23).Select(n => $"O'Neil {n}").ToList();
        foreach (var name in names)
        {
            var winner = await Player(name, cash: "10");
            const string avatar = "http://127.0.0.1:1/pictures/Portraits/fox.png";
            await winner.Post(
                "/api/v1/user",
                new
                {
                    nick_name = name,
                    avatar,
                    email = "a@bb.cc",
                    gender = 1,
                    country = "IE",
                }
            );
            // The clock stands still through this loop, yet paging by redeem_time must still put
            // each of the 23 names on exactly one page.
            await Redeem(winner, 1, 1);
        }

        var first = (await reader.Get($"/api/v1/redeem?offset={later}")).Rows;
        var second = (await reader.Get($"/api/v1/redeem?offset={first[^1]["redeem_time"]}")).Rows;

        Assert.Equal(Enumerable.Reverse(names), first.Concat(second).Select(row => (string)row["nick_name"]!));
        Assert.Equal(3, second.Count);
        // The avatar was sent with port 1 and comes back under the address the server now runs at.
        Assert.Equal($"{Address}/pictures/Portraits/fox.png", (string)first[0]["avatar"]!);
    }

    private static Task<Envelope> Redeem(WireClient player, int goods, int way) =>
        player.Post(
            "/api/v2/redeem",
            new
            {
                goods_id = goods,
                cost_type = way,
                remark = "",
            }
        );
}
