using System.Diagnostics;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>What one frame of a scene costs.</summary>
internal sealed record Measurement(double MedianMs, double P99Ms, long BytesPerFrame)
{
    public const int WarmUpFrames = 120;
    public const int Frames = 600;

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

    /// <summary>The game's own frames, the stage's work and its drawing alone, while a player acts in them.</summary>
    /// <param name="play">Acts as a player would in one frame, and runs that frame and perhaps some more.</param>
    public static Measurement OfGame(GameDriver game, Action<int> play)
    {
        var frame = 0;
        while (frame < WarmUpFrames)
            play(frame++);
        game.TakeStats();
        while (frame < WarmUpFrames + Frames)
            play(frame++);
        var stats = game.TakeStats();
        return new Measurement(stats.MedianMs, stats.P99Ms, stats.AllocatedBytes / stats.Frames);
    }
}
