/*
 * Unpacks a WAV file into floats once, after which Read only copies from the place its caller
 * names, so several voices can play one clip at once.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Zelkora.Engine;

/// <summary>A clip that is held whole in memory.</summary>
public sealed class SampledClip(float[] samples, int channels, int sampleRate) : AudioClip(channels, sampleRate)
{
    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM WAV file.</exception>
    public static SampledClip FromWav(ReadOnlySpan<byte> wav)
    {
        var format = FindChunk(wav, "fmt "u8);
        // A missing chunk comes back empty and fails the length check before anything is read from
        // it.
        if (format.Length < 16 || ReadInt16LittleEndian(format) != 1 || ReadInt16LittleEndian(format[14..]) != 16)
            throw new InvalidDataException("Not a 16-bit PCM WAV file.");

        var pcm = MemoryMarshal.Cast<byte, short>(FindChunk(wav, "data"u8));
        var samples = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
            samples[i] = pcm[i] / 32768f;
        return new SampledClip(samples, ReadInt16LittleEndian(format[2..]), ReadInt32LittleEndian(format[4..]));
    }

    public override int Read(long position, Span<float> block)
    {
        var count = (int)Math.Min(block.Length, samples.Length - position);
        samples.AsSpan((int)position, count).CopyTo(block);
        return count;
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= wav.Length; )
        {
            // A size that runs past the end is cut to the bytes there are, so a truncated file
            // still yields its samples.
            var size = (int)Math.Min(ReadUInt32LittleEndian(wav[(at + 4)..]), wav.Length - at - 8);
            if (wav[at..].StartsWith(name))
                return wav.Slice(at + 8, size);
            // Chunks are padded to an even length: a size of 5 moves on by 14.
            at += 8 + size + size % 2;
        }
        return [];
    }
}
