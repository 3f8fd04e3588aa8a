/*
 * Checks mixing by pulling small blocks of samples and comparing them exactly. Voices attach to
 * the shared mixer when constructed, and each Pull advances those that play by the frames asked
 * for. Samples come out interleaved, left then right, so a mono sample appears twice.
 */
namespace Zelkora.Engine.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Voices_add_up_clip_and_end_each_in_its_own_time()
    {
        var (mono, stereo) = (new Voice(mixer), new Voice(mixer));
        mono.Play(new SampledClip([0.25f], 1, Mixer.SampleRate));
        stereo.Play(new SampledClip([0.5f, 1, -0.5f, 0.125f], 2, Mixer.SampleRate));

        // Frame one is 0.25 + 0.5 and 0.25 + 1, the latter clipped to 1; in frame two the mono
        // clip has ended.
        Assert.Equal([0.75f, 1, -0.5f, 0.125f], Pull(2));
        // The stereo clip has given its last frame, but only the next pull finds its end.
        Assert.Equal((false, true), (mono.IsPlaying, stereo.IsPlaying));
        Assert.Equal([0, 0], Pull(1));
        Assert.False(stereo.IsPlaying);
    }

    [Fact]
    public void A_slower_clip_is_interpolated_and_a_pause_keeps_its_place()
    {
        var voice = new Voice(mixer);
        voice.Play(new SampledClip([0, 0.5f, 1], 1, Mixer.SampleRate / 2));
        Assert.Equal([0, 0, 0.25f, 0.25f], Pull(2));
        voice.Pause();
        Assert.Equal([0, 0], Pull(1));
        voice.Resume();
        Assert.Equal([0.5f, 0.5f, 0.75f, 0.75f], Pull(2));
    }

    [Fact]
    public void A_wav_file_is_read_past_chunks_that_are_not_sound()
    {
        // PCM, one channel, 44100 Hz, 16 bits.
        byte[] format = [1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0, 0, 0, 0, 2, 0, 16, 0];
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVEfmt \u0010\0\0\0"u8,
            .. format,
            .. "LIST\u0001\0\0\0?\0data\u0004\0\0\0\0@\0 "u8,
        ];
        new Voice(mixer).Play(SampledClip.FromWav(wav));
        Assert.Equal([0.5f, 0.5f, 0.25f, 0.25f], Pull(2));
        Assert.Throws<InvalidDataException>(() => SampledClip.FromWav(wav.AsSpan(0, 20)));
    }

    private float[] Pull(int frames)
    {
        var block = new float[frames * Mixer.Channels];
        mixer.Pull(block);
        return block;
    }
}
