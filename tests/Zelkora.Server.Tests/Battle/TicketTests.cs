/*
 * Checks how tickets are spent, recover with time and are earned by videos, reading each change
 * back through the ticket route. A player starts with five, and recovery stops there.
 */
namespace Zelkora.Server.Tests;

public sealed class TicketTests : ServerRig
{
    [Fact]
    public async Task Tickets_run_out_and_come_back_one_by_one_up_to_five()
    {
        var player = new Duelist(this);
        var paid = new List<bool>();
        for (var i = 0; i < 6; i++)
        {
            // A new battle is needed each time, since paying again for the same one costs nothing.
            await player.Get("battle");
            paid.Add(await player.Pay());
        }
        Assert.Equal([true, true, true, true, true, false], paid);

        // 45 minutes are two recoveries of 20 and 5 minutes more, leaving 15 minutes.
        Assert.Equal((2, 15 * 60_000), await After(TimeSpan.FromMinutes(45)));
        Assert.Equal((5, 0), await After(TimeSpan.FromDays(3)));

        async Task<(int, int)> After(TimeSpan wait)
        {
            Time.Advance(wait);
            var ticket = (await player.Get("ticket")).Data;
            return ((int)ticket["count"]!, (int)ticket["recover_remain_time"]!);
        }
    }

    [Fact]
    public async Task Three_videos_a_day_bring_a_ticket_each()
    {
        var player = new Duelist(this);
        for (var i = 0; i < 4; i++)
            await player.Get("ticket/incentive");
        var today = (await player.Get("ticket")).Data;
        Time.Advance(TimeSpan.FromDays(1));
        var tomorrow = (await player.Get("ticket")).Data;

        Assert.Equal((8, 0), ((int)today["count"]!, (int)today["incentive_remain_times"]!));
        // Videos may lift the count above five, and the extra tickets last overnight.
        Assert.Equal((8, 3), ((int)tomorrow["count"]!, (int)tomorrow["incentive_remain_times"]!));
    }
}
