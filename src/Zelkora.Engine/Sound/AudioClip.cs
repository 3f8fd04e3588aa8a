namespace Zelkora.Engine;

/// <summary>Something a <see cref="Voice"/> can play: interleaved samples from -1 to 1, mono or stereo.</summary>
public abstract class AudioClip
{
    protected AudioClip(int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException($"Cannot play {channels} channels at {sampleRate} Hz.");
        (Channels, SampleRate) = (channels, sampleRate);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Called on the audio thread, with a position that starts at 0 and moves on by what was read.</summary>
    /// <returns>How many values were written; 0 at the end.</returns>
    public abstract int Read(long position, Span<float> block);
}
