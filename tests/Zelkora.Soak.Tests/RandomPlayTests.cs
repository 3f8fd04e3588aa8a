namespace Zelkora.Soak.Tests;

/// <summary>The short form of ./test --long. A run throws at the first broken promise, and tells how to replay it.</summary>
public sealed class RandomPlayTests
{
    // One seed for each language.
    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void A_random_player_breaks_nothing(int seed)
    {
        using var run = new PlayRun(seed, faultyNetwork: false);
        run.Play(600);
        Assert.Contains("UI/MapView", run.Diary.Views);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Nor_does_a_faulty_network(int seed)
    {
        using var run = new PlayRun(seed, faultyNetwork: true);
        run.Play(600);
        Assert.Contains("UI/ShopCard/NetInterruptView", run.Diary.Views);
    }

    [Fact]
    public void A_seed_plays_the_same_way_again()
    {
        static string Diary()
        {
            using var run = new PlayRun(seed: 8, faultyNetwork: true);
            run.Play(400);
            return string.Join('\n', run.Diary.Lines);
        }

        Assert.Equal(Diary(), Diary());
    }
}
