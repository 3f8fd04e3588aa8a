/*
 * Checks when MemoryTidy calls its tidying callback, using made-up allocation totals and a made-up
 * clock, so that no test waits for real time. A still screen is tidied when WorthBytes have been
 * allocated since the last tidying and StillSeconds have passed without a change.
 */
namespace Zelkora.Engine.Tests;

public sealed class MemoryTidyTests
{
    private const double Frame = 1 / 60.0;

    private long _allocated;
    private int _tidied;
    private double _time;

    [Fact]
    public void Memory_is_tidied_once_a_screen_has_stood_still_after_enough_was_allocated()
    {
        var memory = new MemoryTidy(() => _allocated, () => _tidied++);
        _allocated += MemoryTidy.WorthBytes;

        // A moving screen is never tidied, however much it allocates.
        Run(memory, seconds: 5, changing: true);
        Assert.Equal(0, _tidied);

        // Stops 0.1 seconds short of the wait, and the next run of 0.2 passes it.
        Run(memory, seconds: MemoryTidy.StillSeconds - 0.1, changing: false);
        Assert.Equal(0, _tidied);
        Run(memory, seconds: 0.2, changing: false);
        Assert.Equal(1, _tidied);

        // Once tidied, a screen that keeps still, or blinks now and then allocating little, costs nothing more.
        Run(memory, seconds: 5, changing: false);
        Run(memory, seconds: Frame, changing: true);
        _allocated += MemoryTidy.WorthBytes / 2;
        Run(memory, seconds: 5, changing: false);
        Assert.Equal(1, _tidied);

        // Together with the half before, this makes up the full amount since the last tidying.
        _allocated += MemoryTidy.WorthBytes / 2;
        Run(memory, seconds: Frame, changing: true);
        Run(memory, seconds: MemoryTidy.StillSeconds + 0.1, changing: false);
        Assert.Equal(2, _tidied);
    }

    [Fact]
    public void Going_to_the_background_tidies_at_once_and_a_still_screen_then_waits_for_more_to_be_allocated()
    {
        var memory = new MemoryTidy(() => _allocated, () => _tidied++);
        _allocated += MemoryTidy.WorthBytes / 2;
        // Tidies with half the amount and starts the count anew, so the half added below is not
        // enough.
        memory.Now();
        Assert.Equal(1, _tidied);

        _allocated += MemoryTidy.WorthBytes / 2;
        Run(memory, seconds: Frame, changing: true);
        Run(memory, seconds: MemoryTidy.StillSeconds + 0.1, changing: false);
        Assert.Equal(1, _tidied);
    }

    private void Run(MemoryTidy memory, double seconds, bool changing)
    {
        // _time goes on from one call to the next, so still runs in a row add up.
        for (var end = _time + seconds; _time < end; _time += Frame)
            memory.AfterFrame(changing, _time);
    }
}
