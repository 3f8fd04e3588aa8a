/*
 * Reads each score, has Chimes mix it and packs the result under the score's own path as a mono
 * 16-bit WAV.
 */
namespace Zelkora.Bake;

/// <summary>Plays each score in Sounds/ into a WAV file.</summary>
public sealed class SoundStep : IBakeStep
{
    public void Run(Bakery bakery) =>
        bakery.Each(
            bakery.Sources("Sounds", "*.xml"),
            file =>
                bakery.Pack.Add(Path.ChangeExtension(bakery.PathOf(file), "wav"), Wav(Chimes.Play(Files.ReadXml(file))))
        );

    private static byte[] Wav(float[] samples)
    {
        const short Pcm = 1;
        const short Channels = 1;
        const short SampleBytes = sizeof(short);
        using var bytes = new MemoryStream();
        using var wav = new BinaryWriter(bytes);
        wav.Write("RIFF"u8);
        // The size leaves out the first eight bytes: 36 more of header, then two per sample, so
        // 100 samples give 236.
        wav.Write(36 + samples.Length * SampleBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Chimes.SampleRate);
        wav.Write(Chimes.SampleRate * SampleBytes);
        wav.Write(SampleBytes);
        wav.Write((short)(8 * SampleBytes));
        wav.Write("data"u8);
        wav.Write(samples.Length * SampleBytes);
        // Play has scaled the peak to the score's volume, so a volume up to 1 stays within a
        // short.
        foreach (var sample in samples)
            wav.Write((short)(sample * short.MaxValue));
        return bytes.ToArray();
    }
}
