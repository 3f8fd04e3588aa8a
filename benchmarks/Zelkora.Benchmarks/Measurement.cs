using System.Diagnostics;

namespace Zelkora.Benchmarks;

/// <summary>What one frame of a scene costs.</summary>
internal sealed record Measurement(double MedianMs, double P99Ms, long BytesPerFrame)
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    /// <param name="prepare">Runs before each frame and is not counted.</param>
    public static Measurement Of(Action<int> frame, Action? prepare = null)
    {
        var times = new double[Frames];
        long allocated = 0;
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            prepare?.Invoke();
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame(WarmUpFrames + i);
            if (i < 0)
                continue;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        Array.Sort(times);
        return new Measurement(times[Frames / 2], times[Frames * 99 / 100], allocated / Frames);
    }
}
