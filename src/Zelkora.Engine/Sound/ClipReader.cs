namespace Zelkora.Engine;

/// <summary>One pass through a clip, converted to the mixer's rate and to stereo.</summary>
internal sealed class ClipReader(AudioClip clip)
{
    private const int BlockFrames = 128;

    private readonly float[] block = new float[BlockFrames * clip.Channels];
    private readonly double step = (double)clip.SampleRate / Mixer.SampleRate;
    private long position;
    private int filled;
    private int used;
    private Vector2 previous;
    private Vector2 next;

    // How far the output has moved past `previous`; `next` lies at 1.
    private double phase = 2;

    /// <returns>False once the clip has ended.</returns>
    public bool AddTo(Span<Vector2> output, float volume)
    {
        foreach (ref var frame in output)
        {
            for (; phase > 1; phase--)
            {
                if (!Advance())
                    return false;
            }
            frame += Vector2.Lerp(previous, next, (float)phase) * volume;
            phase += step;
        }
        return true;
    }

    private bool Advance()
    {
        if (used + clip.Channels > filled)
        {
            (filled, used) = (clip.Read(position, block), 0);
            position += filled;
            if (filled < clip.Channels)
                return false;
        }
        (previous, next) = (next, new Vector2(block[used], block[used + clip.Channels - 1]));
        used += clip.Channels;
        return true;
    }
}
