namespace Zelkora.Engine;

/// <summary>
/// Hands the memory that the game has let go of back to the system once the screen has stood still for a moment.
/// </summary>
/// <remarks>
/// The collector and the C allocator both keep what was freed for later use, so after visits to many screens the
/// process would hold the most that any of them needed, and more in scraps between the pictures still in use. Tidying
/// costs some ten milliseconds, which a frame that draws nothing has to spare.
/// </remarks>
/// <param name="allocated">Bytes allocated so far, as objects or otherwise.</param>
internal sealed class MemoryTidy(Func<long> allocated, Action? tidy = null)
{
    // Long enough that a pause between two animations is not taken for a still screen.
    public const double StillSeconds = 1;

    // What a new screen allocates, and more than a ticking label does in a long while.
    public const long WorthBytes = 4 << 20;

    private readonly Action _tidy = tidy ?? GiveBack;
    private double _changedAt;
    private long _tidiedAt = allocated();

    public void AfterFrame(bool changed, double time)
    {
        if (changed)
            _changedAt = time;
        else if (time - _changedAt >= StillSeconds && allocated() - _tidiedAt >= WorthBytes)
            Now();
    }

    /// <summary>Tidies at once, however little was allocated: for a game that goes to the background.</summary>
    public void Now()
    {
        _tidy();
        _tidiedAt = allocated();
    }

    /// <summary>Gives what the collector and the C allocator keep of freed memory back to the system.</summary>
    public static void GiveBack()
    {
        // Only this kind of collection gives the emptied parts of the heap back, rather than keeping them for later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
