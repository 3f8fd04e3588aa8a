/*
 * Plays the lottery as a signed client and compares the awards in the replies with the balances
 * the server then reports. Slot draws (20) and the treasure (80) are paid with the draw itself,
 * while a scratch card, drawn as a pair such as 110,111, is paid when its play_id is posted to the
 * claim route. Awards and Cash turn the JSON of a reply into a sum to compare.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zelkora.Server.Tests;

public sealed class LotteryTests : ServerRig
{
    [Fact]
    public async Task Every_slot_draw_is_a_prize_that_the_reels_can_show_and_is_paid_at_once()
    {
        var player = await Player();
        // Single throws unless exactly one listed activity has group 0.
        var listed = Awards((await player.Get("/api/v1/lottery")).Rows.Single(row => (int)row["group"]! == 0));
        Assert.Equal(["20", "50", "100", "1", "2"], listed.Take(5).Select(award => (string)award["content"]!));

        var shown = 0m;
        var gifts = new HashSet<int>();
        for (var spin = 0; spin < 100; spin++)
        {
            var award = Assert.Single(Awards((await Draw(player, "20")).Data));
            shown += Cash(award);
            // Cash prizes share the number 5 and others take their position in the list. An award
            // that is not listed gives -1, which breaks the expected set of 0 to 5.
            gifts.Add(Cash(award) > 0 ? 5 : listed.FindIndex(other => (int)other["id"]! == (int)award["id"]!));
        }

        Assert.Equal([0, 1, 2, 3, 4, 5], gifts.Order());
        Assert.Equal((shown, 0), await player.Balances());
    }

    [Fact]
    public async Task A_scratch_card_pays_when_its_owner_claims_it_and_only_once()
    {
        var (player, thief) = (await Player(), await Player("thief"));
        // Draws until a card holds cash, because claiming a card worth nothing would not show in
        // the balance.
        var play = await Draw(player, "110,111");
        while (Awards(play.Data).Sum(Cash) == 0)
            play = await Draw(player, "110,111");
        var claim = $"/api/v2/claim?play_id={play.Data["play_id"]}";
        Assert.Equal((0m, 0), await player.Balances());

        // The stranger's claim must not use up the play either, since the owner's claims below
        // need one success.
        Assert.Equal(10002, (await thief.Post(claim)).Code);
        // Six claims race for one play, and sorting the codes makes it irrelevant which of them
        // wins.
        var replies = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => player.Post(claim)));

        Assert.Equal([10000, 10010, 10010, 10010, 10010, 10010], replies.Select(reply => reply.Code).Order());
        Assert.Equal(Awards(play.Data).Sum(Cash), (decimal)replies.Single(reply => reply.Code == 10000).Data["cash"]!);
        Assert.Equal((Awards(play.Data).Sum(Cash), 0), await player.Balances());
    }

    [Fact]
    public async Task The_mission_treasure_is_taken_once_and_cannot_be_claimed_on_top()
    {
        var player = await Player();
        var treasure = (await Draw(player, "80")).Data;
        // The restart empties the server's memory, so the refusals below have to come from stored
        // data.
        await Restart();

        Assert.Equal(10012, (await Draw(player, "80")).Code);
        Assert.Equal(10010, (await player.Post($"/api/v2/claim?play_id={treasure["play_id"]}")).Code);
        Assert.Equal((Cash(Awards(treasure)[0]), 0), await player.Balances());
    }

    /// <summary>
    /// The rows are an unknown id, one id twice, two activities that are drawn alone, and halves of
    /// two different card pairs.
    /// </summary>
    [Theory]
    [InlineData("7", 10001)]
    [InlineData("80,80", 10002)]
    [InlineData("20,80", 10002)]
    [InlineData("110,121", 10002)]
    public async Task Refuses_unknown_activities_and_those_that_do_not_go_together(string ids, int code)
    {
        var player = await Player();

        Assert.Equal(code, (await Draw(player, ids)).Code);
        Assert.Equal((0m, 0), await player.Balances());
    }

    [Fact]
    public async Task A_first_gift_card_takes_a_few_evenings_by_either_balance()
    {
        var player = await Player();
        var goods = (await player.Get("/api/v1/goods")).Rows;
        const int evenings = 12;
        for (var evening = 0; evening < evenings; evening++)
        {
            // Fifty questions bring 25 point draws and ten treasure boxes; the day brings four cards.
            foreach (var id in Enumerable.Repeat("90", 25).Concat(Enumerable.Repeat("20", 10)))
                await Draw(player, id);
            foreach (var card in new[] { "110,111", "120,121", "130,131", "140,141" })
                await player.Post($"/api/v2/claim?play_id={(await Draw(player, card)).Data["play_id"]}");
        }

        var (cash, points) = await player.Balances();
        // Price over average income per evening gives the evenings needed: a price of 10 passes at
        // 2 to 5 an evening.
        Assert.InRange((decimal)goods[0]["price"]! / (cash / evenings), 2, 5);
        Assert.InRange((decimal)goods[1]["point_price"]! / (points / evenings), 2, 5);
    }

    private static Task<Envelope> Draw(WireClient player, string ids) =>
        player.Post($"/api/v1/lottery?lottery_ids={ids}");

    private static List<JsonNode> Awards(JsonNode owner) => [.. owner["awards"]!.AsArray().Select(award => award!)];

    /// <summary>
    /// The invariant culture reads the decimal point alike on a machine whose own decimal sign is a
    /// comma.
    /// </summary>
    private static decimal Cash(JsonNode award) =>
        (int)award["type"]! == 1 ? decimal.Parse((string)award["content"]!, CultureInfo.InvariantCulture) : 0;
}
