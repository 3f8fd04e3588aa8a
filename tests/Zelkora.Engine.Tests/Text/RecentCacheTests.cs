/*
 * Tests a cache that drops entries by age in turns, each lasting a set number of additions. An
 * entry survives if it is asked for again before its turn is discarded, so at most two turns'
 * worth is held.
 */
namespace Zelkora.Engine.Tests;

public sealed class RecentCacheTests
{
    [Fact]
    public void What_stays_in_use_is_kept_through_many_turns_and_what_went_unused_for_one_is_let_go()
    {
        var cache = new RecentCache<int, string>(turn: 4);
        cache.Add(0, "kept");
        cache.Add(1, "unused");
        for (var key = 2; key < 40; key++)
        {
            cache.Add(key, "passing");
            Assert.True(cache.TryGet(0, out var kept));
            Assert.Equal("kept", kept);
            // Two turns of 4 make 8.
            Assert.InRange(cache.Count, 1, 8);
        }

        Assert.False(cache.TryGet(1, out _));
        // The last turn's keys are all still there, the one before it only as far as it was asked for again.
        Assert.True(cache.TryGet(39, out _));
        Assert.False(cache.TryGet(30, out _));
    }

    [Fact]
    public void Finding_adding_and_turning_allocate_nothing()
    {
        var cache = new RecentCache<int, int>(turn: 16);
        // Four full turns first, so that the storage has reached its final size before measuring.
        for (var key = 0; key < 64; key++)
            cache.Add(key, key);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var key = 64; key < 1_000; key++)
        {
            cache.Add(key, key);
            cache.TryGet(key - 10, out _);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
