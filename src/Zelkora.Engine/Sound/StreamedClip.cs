namespace Zelkora.Engine;

/// <summary>An endless clip whose samples a callback supplies, on the audio thread, as they are needed.</summary>
public sealed class StreamedClip(int channels, int sampleRate, Action<Span<float>> fill)
    : AudioClip(channels, sampleRate)
{
    public override int Read(long position, Span<float> block)
    {
        fill(block);
        return block.Length;
    }
}
