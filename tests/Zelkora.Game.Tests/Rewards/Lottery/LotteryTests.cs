/*
 * Covers the lottery from the server's activity list to the credited prize. Some tests feed
 * LotteryProxy lists built by Activities and look at how it sorts them and names gifts. Others
 * send real requests through LotteryControl, with Draw turning the callback into a return value,
 * and compare the replies with the balances after a restart. The rest deal with malformed replies
 * and with choosing the point lottery from the host's settings.
 */
using System.Text.Json.Nodes;

namespace Zelkora.Game.Tests;

public sealed class LotteryTests
{
    /// <summary>
    /// Group 0 becomes the slot machine, 1 to 4 the scratch cards and 8 the treasure. The first row
    /// shows that the cards come out in order of group, not of arrival. In the last, groups 1 and 2
    /// alone are an incomplete set and give no card list at all.
    /// </summary>
    [Theory]
    [InlineData("8 4 3 2 1", null, "1 2 3 4", 8)]
    [InlineData("0 1 2 4 8", 0, "1 2 4 8", null)]
    [InlineData("0 1 2", 0, null, null)]
    public void Activities_are_dealt_out_by_their_place_among_the_groups(
        string groups,
        int? slot,
        string? cards,
        int? treasure
    )
    {
        var proxy = new LotteryProxy();

        proxy.SetActivityList(Activities(groups));

        Assert.Equal(slot, (int?)proxy.SlotMachine.Activity?.group);
        Assert.Equal(
            cards,
            proxy.CardAcList is { } heads ? string.Join(' ', heads.Select(head => (int)head.group)) : null
        );
        Assert.Equal(treasure, (int?)proxy.TaskTreasureActivity?.group);
    }

    [Fact]
    public void A_later_list_keeps_what_it_lacks_and_a_malformed_one_changes_nothing()
    {
        using var game = new GameDriver();
        var proxy = LotteryProxy.Instance;
        proxy.SetActivityList(Activities("0 1 2 3 4 8"));
        proxy.SetActivityList(Activities("1 2 3 4 1"));
        var broken = Activities("0 4 3 2 1");
        // The flaw sits in the last entry, so a proxy that stored entries while reading would
        // already have replaced some.
        broken[4]!["awards"]![0]!.AsObject().Remove("name");

        Assert.False(proxy.SetActivityList(broken));

        // The second list gives group 1 the ids 0 and 4: the first becomes the head, the second
        // its link. Had the broken list been taken, the head's id would be 4. Group 8 was missing
        // from the second list, so the treasure keeps id 5 from the first.
        Assert.Equal((0, 4), (proxy.CardAcList![0].id, proxy.CardAcList[0].link.Single().id));
        Assert.Equal((0, 5), (proxy.SlotMachine.ActivityId, proxy.TaskTreasureActivity!.id));
    }

    /// <summary>
    /// With a slot activity, the place counts: 102 is third among 100 to 105 and means 100 coins,
    /// while 24 is not listed and gives nothing. Without one, 24 itself means 50 coins. Type 1
    /// turns the same id 102 into card value.
    /// </summary>
    [Theory]
    [InlineData(true, 102, 2, SlotGift.Coins100)]
    [InlineData(true, 102, 1, SlotGift.CardValue)]
    [InlineData(true, 105, 2, SlotGift.None)]
    [InlineData(true, 24, 2, SlotGift.None)]
    [InlineData(false, 24, 2, SlotGift.Coins50)]
    [InlineData(false, 28, 2, SlotGift.Booms)]
    [InlineData(false, 25, 2, SlotGift.None)]
    public void A_gift_is_told_by_its_place_in_the_list_or_without_one_by_its_id(
        bool listed,
        int id,
        int type,
        SlotGift gift
    )
    {
        var proxy = new LotteryProxy();
        // Group 1 is not the slot machine's, so this list leaves it without an activity.
        proxy.SetActivityList(Activities(listed ? "0" : "1"));

        Assert.Equal(gift, proxy.SlotMachine.GiftOf(new LotteryAward(id, 0, type, "1")));
    }

    [Fact]
    public void The_server_has_credited_what_the_draws_told_the_game()
    {
        using var game = GameDriver.StartAtHome();
        var (lottery, dollars, points) = (LotteryControl.Instance, 0f, 0);
        // Each spin must name a gift, and its card value is added up here independently of the
        // game's own balance.
        for (var spin = 0; spin < 12; spin++)
        {
            Assert.NotEqual(
                SlotGift.None,
                lottery.GetGiftId(Draw(game, answer => lottery.RequestLottery(null, answer)), "box", out var won)
            );
            dollars += won;
        }
        Assert.True(LotteryModel.Instance.HasPointLottery());
        var row = LotteryModel.Instance.GetLotteryCfg()!;
        points += LotteryDraw.PointsIn(Draw(game, answer => lottery.RequestGameLottery(row, null, answer)));

        Assert.Equal(row.Reward, points);
        // Twelve spins may send one slot event and no more, the one for the sixth.
        Assert.Equal(["af_slot_6"], game.Journal.CallsOf("UploadAfEvent").Where(name => name.Contains("slot")));
        game.Restart().ReachHome();
        // A run that won no card value would make the comparison below pass on zeros.
        Assert.NotEqual(0, dollars);
        Assert.Equal((dollars, points), (CurrencyModel.Instance.CardValue, CurrencyModel.Instance.PointValue));
    }

    /// <summary>
    /// The rows are a server error, a body that is not JSON, an empty award list, an award without
    /// content, and negative amounts of both types. Each must end as no gift, neither as an
    /// exception nor as a deduction.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"code":10003,"data":{"awards":[]}}""")]
    [InlineData(200, """{"code":10004,"data":{"awards":[{"id":26,"type":2}]}}""")]
    [InlineData(200, """{"code":10003,"data":{"awards":[{"id":26,"type":1,"content":"-999999"}]}}""")]
    [InlineData(200, """{"code":10003,"data":{"awards":[{"id":26,"type":2,"content":"-1000"}]}}""")]
    public void A_draw_without_an_award_gives_no_gift(int status, string body)
    {
        using var game = GameDriver.StartAtHome();
        game.Network.Answer("lottery_ids", status, body);

        var reply = Draw(game, answer => LotteryControl.Instance.RequestLottery(null, answer));

        Assert.Equal(SlotGift.None, LotteryControl.Instance.GetGiftId(reply, "box", out _));
        // A failed status is reported under this event; an unusable body that came with status 200
        // is not.
        Assert.Equal(
            status != 200,
            game.Journal.CallsOf("Upload103Bridge").Any(call => call.Contains("zmk_reward_faild"))
        );
    }

    /// <summary>
    /// Unreadable settings fall back to the game's own group 90, but a valid empty list means no
    /// lottery. Of groups 7 and 5 the lower wins, though it comes second. A daily limit of 0,
    /// another reward type or a lottery type of 1 rules a row out.
    /// </summary>
    [Theory]
    [InlineData("nonsense", 90)]
    [InlineData("[null]", 90)]
    [InlineData("[]", null)]
    [InlineData(
        """[{"group":7,"rewardtype":1,"limitinday":1,"limittimes":-1},{"group":5,"rewardtype":1,"limitinday":-1,"limittimes":9}]""",
        5
    )]
    [InlineData("""[{"group":5,"rewardtype":1,"limitinday":0,"limittimes":-1}]""", null)]
    [InlineData("""[{"group":5,"rewardtype":2,"limitinday":-1,"limittimes":-1}]""", null)]
    [InlineData("""[{"group":5,"rewardtype":1,"limitinday":-1,"limittimes":-1,"lotterytype":1}]""", null)]
    public void The_point_lottery_is_the_hosts_lowest_open_one_or_the_games_own(string host, int? group)
    {
        using var game = new GameDriver(new() { Settings = { ["Host:Lottery"] = host } });

        LotteryCfgTable.Instance.LoadABCfg();

        Assert.Equal(group is not null, LotteryModel.Instance.HasPointLottery());
        Assert.Equal(group, LotteryModel.Instance.GetLotteryCfg()?.Group);
    }

    /// <summary>
    /// The amount may be text or a number, and the code, id and type may be missing. No award, or
    /// no data at all, counts as 0 points.
    /// </summary>
    [Theory]
    [InlineData("""{"code":10003,"data":{"awards":[{"id":1,"type":5,"content":"100"}]}}""", 100)]
    [InlineData("""{"data":{"awards":[{"content":40}]}}""", 40)]
    [InlineData("""{"code":10003,"data":{"awards":[]}}""", 0)]
    [InlineData("""{"code":10004}""", 0)]
    public void A_point_draw_is_read_by_its_first_amount_alone(string reply, int points) =>
        Assert.Equal(points, LotteryDraw.PointsIn(reply));

    /// <summary>
    /// Waits for the callback and returns its body, which may be null. The success flag is dropped,
    /// so failed requests come back the same way. Single fails the test if the callback has already
    /// run twice.
    /// </summary>
    private static string? Draw(GameDriver game, Action<Action<bool, string?>> request)
    {
        var replies = new List<string?>();
        request((_, reply) => replies.Add(reply));
        game.WaitUntil(() => replies.Count > 0);
        return replies.Single();
    }

    /// <summary>One activity for each group named, numbered from 0, each with the awards 100 to 105.</summary>
    private static JsonNode Activities(string groups)
    {
        var awards = Enumerable
            .Range(100, 6)
            .Select(id => new
            {
                id,
                type = 2,
                name = "prize",
            })
            .ToList();
        // The position becomes the id, so "0 4 3 2 1" gives group 1 the id 4. Groups are written
        // as JSON strings, ids as numbers.
        var list = groups
            .Split(' ')
            .Select(
                (group, id) =>
                    new
                    {
                        id,
                        group,
                        sequence = 0,
                        awards,
                    }
            );
        return JsonNode.Parse(Json.Write(list.ToList()))!;
    }
}
