/*
 * Follows stars, tiers, tickets and prizes across a season by playing whole battles with Duelist
 * and moving the clock past the season's end. Three stars fill a tier, and Describe condenses a
 * standing into segment, tier, stars and uncollected tickets so that each step compares as one
 * text. Prizes are claimed through settlement, and points from them are then paid out through
 * point.
 */
using System.Text.Json.Nodes;

namespace Zelkora.Server.Tests;

public sealed class SeasonTests : ServerRig
{
    private static readonly object Recipient = new { paypal_account = "ada@example.com" };

    [Fact]
    public async Task Stars_fill_tiers_and_a_tier_pays_its_tickets_once()
    {
        var player = new Duelist(this);

        Assert.Equal("Iron III 3 +0", Describe(await player.Play(win: true, times: 3)));
        // A loss in Iron takes no star, but the later loss in Silver does and drops the player
        // back to Bronze.
        Assert.Equal("Iron III 3 +0", Describe(await player.Play(win: false)));
        Assert.Equal("Iron II 1 +1", Describe(await player.Play(win: true)));
        Assert.Equal("Silver III 1 +10", Describe(await player.Play(win: true, times: 15)));
        Assert.Equal("Bronze I 3 +10", Describe(await player.Play(win: false)));
        // Entering Silver again leaves the reward at 10, because that tier has already paid.
        Assert.Equal("Silver III 1 +10", Describe(await player.Play(win: true)));

        await player.Get("ticket/reward");
        // Each battle leaves 4 of 5 tickets, and the reward adds 10. The second collection adds
        // nothing.
        Assert.Equal(14, (int)(await player.Get("ticket/reward")).Data["count"]!);
        // 19 + 116 = 135 stars. Challenger has no tiers, which leaves two spaces in the text.
        Assert.StartsWith("Challenger  9 ", Describe(await player.Play(win: true, times: 116)));
    }

    [Fact]
    public async Task The_ranking_lists_who_has_played_and_a_new_season_halves_the_stars()
    {
        var player = new Duelist(this, "secret-device");
        var account = (await player.Post("user", new { nick_name = "Ada", country = "GB" })).Data;
        Assert.Equal(0, (int)account["ranking"]!);

        var place = (int)(await player.Play(win: true, times: 6))["ranking"]!;
        var rows = (await player.Get("rank")).Rows;
        var march = (await player.Get("season")).Data;
        Time.Advance(TimeSpan.FromDays(20));
        var april = (await player.Get("season")).Data;

        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => (int)row["ranking"]!));
        Assert.Equal((string?)account["account_id"], (string?)rows[place - 1]["account_id"]);
        Assert.Equal("Ada", (string?)rows[place - 1]["nick_name"]);
        Assert.DoesNotContain("secret-device", rows[place - 1].ToJsonString());
        Assert.Equal((long)march["end_time"]! + 1, (long)april["start_time"]!);
        // Six stars are halved to three, which is a full Iron III. The ticket earned by reaching
        // Iron II is still waiting.
        Assert.Equal("Iron III 3 +1", Describe((await player.Get("user")).Data));
    }

    /// <summary>
    /// The last value is the cash balance after claiming: only the prize of type 1 adds to it,
    /// while type 5 gives points.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "$300", 0)]
    [InlineData(30, 1, "$2", 2)]
    [InlineData(70, 5, "$20", 0)]
    public async Task A_finished_season_pays_its_prize_once(int wins, int type, string amount, int cardValue)
    {
        var player = new Duelist(this);
        await player.Play(win: true, wins);
        Assert.Equal(10002, (await player.Post("settlement")).Code);
        Time.Advance(TimeSpan.FromDays(20));
        Assert.Equal(10007, (await player.Post("point", Recipient)).Code);

        var pending = await player.Get("settlement/getUserReward");
        // Array elements are evaluated from left to right, so the first code belongs to the first
        // claim.
        int[] claims = [(await player.Post("settlement")).Code, (await player.Post("settlement")).Code];
        var claimed = await player.Get("settlement/getUserReward");
        int[] payouts = [(await player.Post("point", Recipient)).Code, (await player.Post("point", Recipient)).Code];

        var prize = pending.Data["settlement"]!;
        Assert.Equal((10000, type, amount), (pending.Code, (int)prize["type"]!, (string?)prize["amount"]));
        Assert.Equal([10000, 10003], claims);
        Assert.Equal((10003, type == 5), (claimed.Code, (int)claimed.Data["points"]! > 0));
        Assert.Equal([type == 5 ? 10000 : 10007, 10007], payouts);
        // This client uses the same device without the battle cipher, so the prize must reach the
        // player's main balance.
        Assert.Equal(cardValue, (await new WireClient(this, "ada").Balances()).Cash);
        Assert.Contains(
            (await player.Get("settlement")).Rows,
            row => (int)row["type"]! == type && "$" + row["content"] == amount
        );
    }

    private static string Describe(JsonNode player) =>
        $"{player["segment"]} {player["tiers"]} {player["stars"]} +{player["ticket"]!["reward"]}";
}
