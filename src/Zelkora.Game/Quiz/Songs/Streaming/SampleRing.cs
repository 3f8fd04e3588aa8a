namespace Zelkora.Game.Quiz;

/// <summary>The latest samples of a stream, replayed to bridge the moments in which the download lags behind.</summary>
internal sealed class SampleRing
{
    private const int Capacity = 36864;

    private readonly float[] backPcmData = new float[Capacity];
    private long backLength;
    private long loopFrame;

    /// <summary>How many values have been replayed since the last fresh ones.</summary>
    public long Replayed => loopFrame;

    public void Clear() => (backLength, loopFrame) = (0, 0);

    public void Write(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
            backPcmData[backLength++ % Capacity] = sample;
        loopFrame = 0;
    }

    public void Replay(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            sample = backLength == 0 ? 0 : backPcmData[loopFrame % backLength % Capacity];
            loopFrame++;
        }
    }
}
