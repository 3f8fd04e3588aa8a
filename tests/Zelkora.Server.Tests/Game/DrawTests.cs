/*
 * Draws many times from one activity and compares each result's share with its weight over the sum
 * of the award weights and MissWeight: 10 + 0 + 30 + 60 = 100, so 0.1, 0.3 and 0.6. A null from
 * Draw is a miss, counted under 0.
 */
namespace Zelkora.Server.Tests;

public sealed class DrawTests
{
    [Fact]
    public void An_award_comes_up_as_often_as_its_weight_says_and_one_of_no_weight_never()
    {
        var activity = new Activity(
            Id: 1,
            Group: 0,
            Sequence: 0,
            Payout.AtOnce,
            [
                new(10, AwardType.Coins, 20, Weight: 10),
                new(11, AwardType.Blank, 0, Weight: 0),
                new(12, AwardType.Pass, 1, Weight: 30),
            ],
            MissWeight: 60
        );
        var random = new Random(7);
        const int draws = 100_000;

        var counts = Enumerable
            .Range(0, draws)
            .Select(_ => activity.Draw(random)?.Id ?? 0)
            .CountBy(id => id)
            .ToDictionary(pair => pair.Key, pair => (double)pair.Value / draws);

        Assert.False(counts.ContainsKey(11));
        // The widest standard deviation, for the share 0.6, is about 0.0015, so 0.006 allows
        // nearly four.
        Assert.Equal(0.1, counts[10], 0.006);
        Assert.Equal(0.3, counts[12], 0.006);
        Assert.Equal(0.6, counts[0], 0.006);
    }
}
