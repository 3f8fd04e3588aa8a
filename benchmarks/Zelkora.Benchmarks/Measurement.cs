using System.Diagnostics;

namespace Zelkora.Benchmarks;

/// <summary>What one frame of a scene costs.</summary>
internal sealed record Measurement(double MedianMs, double P99Ms, long BytesPerFrame)
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    public static Measurement Of(Action<int> frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame(i);
        var times = new double[Frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame(WarmUpFrames + i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new Measurement(times[Frames / 2], times[Frames * 99 / 100], allocated / Frames);
    }
}
