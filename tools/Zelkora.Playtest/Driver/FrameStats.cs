namespace Zelkora.Playtest;

/// <summary>What some frames cost the main thread.</summary>
public sealed record FrameStats(
    int Frames,
    int Drawn,
    double MedianMs,
    double P99Ms,
    double MaxMs,
    long AllocatedBytes
);
