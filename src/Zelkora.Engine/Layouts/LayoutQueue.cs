namespace Zelkora.Engine;

/// <summary>Runs the layouts that were invalidated, innermost first, until none is left.</summary>
internal sealed class LayoutQueue
{
    // Two layouts that keep resizing each other must not hang the frame.
    private const int MaxRunsPerFlush = 2000;

    private readonly PriorityQueue<Layout, int> _waiting = new();

    public void Add(Layout layout)
    {
        var depth = 0;
        for (var node = layout.Node.Parent; node is not null; node = node.Parent)
            depth++;
        _waiting.Enqueue(layout, -depth);
    }

    public void Flush()
    {
        for (var runs = 0; runs < MaxRunsPerFlush && _waiting.TryDequeue(out var layout, out _); runs++)
            layout.Run();
    }
}
