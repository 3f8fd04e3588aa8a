namespace Zelkora.Game.Tests;

/// <summary>The baked tracks, and what they should sound like according to NLayer's own file reader.</summary>
internal static class Tracks
{
    public static byte[] Mp3(string id)
    {
        using var pack = AssetPack.OpenDefault();
        return pack.Read($"Server/Songs/{id}.mp3")!;
    }

    public static float[] Samples(byte[] mp3)
    {
        using var file = new NLayer.MpegFile(new MemoryStream(mp3));
        var samples = new float[60 * file.SampleRate];
        return samples[..file.ReadSamples(samples, 0, samples.Length)];
    }

    /// <summary>Asserts that the mixer's output is the track from its start, apart from silences, for so long at least.</summary>
    public static void AssertHeard(byte[] mp3, IEnumerable<float> stereo, double seconds)
    {
        var heard = stereo.Where((sample, index) => index % Mixer.Channels == 0 && sample != 0).ToArray();
        var track = Samples(mp3).Where(sample => sample != 0).ToArray();
        Assert.InRange(heard.Length, seconds * Mixer.SampleRate, track.Length);
        Assert.Equal(heard.Length, heard.AsSpan().CommonPrefixLength(track));
    }
}
