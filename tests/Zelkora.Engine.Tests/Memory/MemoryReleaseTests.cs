/*
 * Checks with a counting callback that MemoryRelease collects when RunIfAsked is called, not in
 * Ask, and once for all asks since the last run.
 */
namespace Zelkora.Engine.Tests;

public sealed class MemoryReleaseTests
{
    [Fact]
    public void A_release_waits_for_the_end_of_the_frame_and_asks_in_one_frame_make_one_collection()
    {
        var collected = 0;
        var release = new MemoryRelease(() => collected++);

        release.RunIfAsked();
        Assert.Equal(0, collected);

        // Two popups closed in one frame.
        release.Ask();
        release.Ask();
        Assert.Equal(0, collected);
        release.RunIfAsked();
        Assert.Equal(1, collected);
        release.RunIfAsked();
        Assert.Equal(1, collected);

        // A run uses up the ask, so a new one must work again.
        release.Ask();
        release.RunIfAsked();
        Assert.Equal(2, collected);
    }
}
