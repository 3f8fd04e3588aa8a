namespace Zelkora.Engine;

/// <summary>
/// A full collection that is asked for during a frame and run once that frame is on screen, in the time the loop
/// would otherwise sleep, so that its pause does not hold up the frame that asked for it.
/// </summary>
/// <param name="collect">Collects; a test gives its own.</param>
internal sealed class MemoryRelease(Action? collect = null)
{
    private readonly Action _collect = collect ?? Collect;
    private bool _asked;

    public void Ask() => _asked = true;

    /// <summary>Collects if it was asked for since the last time; several asks in one frame make one collection.</summary>
    public void RunIfAsked()
    {
        if (!_asked)
            return;
        _asked = false;
        _collect();
    }

    // In the background, and only if the collector thinks it worth it.
    private static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
