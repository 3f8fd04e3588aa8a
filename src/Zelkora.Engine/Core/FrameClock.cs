namespace Zelkora.Engine;

/// <summary>Frame time, and the real time that has passed since the game started.</summary>
public sealed class FrameClock(TimeProvider time)
{
    private readonly long _startedAt = time.GetTimestamp();

    public long Frame { get; private set; }

    /// <summary>Length of the current frame in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>The sum of all frame lengths; it stands still while the game is paused.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start; it runs on through a pause and ignores changes of the device's clock.</summary>
    public double RealTime => time.GetElapsedTime(_startedAt).TotalSeconds;

    internal void Advance(float seconds)
    {
        Frame++;
        Delta = seconds;
        Time += seconds;
    }
}
