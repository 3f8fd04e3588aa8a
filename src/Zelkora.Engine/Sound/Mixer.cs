using System.Runtime.InteropServices;

namespace Zelkora.Engine;

/// <summary>Adds up the playing voices. Whoever owns the audio device pulls from it, on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Holds every voice where it is, as while the app is in the background.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Whether a sound device plays the mix. The window clears it where it found none and pulls in silence.</summary>
    public bool IsHeard { get; set; } = true;

    internal Lock Gate { get; } = new();

    internal List<Voice> Sounding { get; } = [];

    /// <summary>Fills the block with the next interleaved stereo samples.</summary>
    public void Pull(Span<float> block)
    {
        block.Clear();
        lock (Gate)
        {
            if (IsSuspended || Sounding.Count == 0)
                return;
            // Backwards, because a voice that ends takes itself off the list.
            for (var i = Sounding.Count - 1; i >= 0; i--)
                Sounding[i].AddTo(MemoryMarshal.Cast<float, Vector2>(block));
        }
        foreach (ref var sample in block)
            sample = Math.Clamp(sample, -1, 1);
    }
}
