/*
 * Plays the mixer's sound through an SDL stream that calls back when it wants samples. The
 * constructor hands a handle to the mixer over as the callback's user data, opens the stream and
 * starts it. Feed then turns the handle back into the mixer on SDL's audio thread, beside the game
 * loop, until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>Feeds the audio device from the mixer.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockLength = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        _stream = Open(GCHandle.ToIntPtr(_mixer));
        if (_stream is null)
        {
            // The silent driver pulls at the same pace, so that songs still run their course, and the game says so.
            mixer.IsHeard = false;
            // SDL picks its driver while initialising, so the subsystem must be shut down before
            // the hint can count.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = Open(GCHandle.ToIntPtr(_mixer));
        }
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, as Feed may use the handle until then.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    private static SDL_AudioStream* Open(nint mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Only whole blocks of 4096 bytes are queued: for 5000 wanted, two go in and the surplus
        // waits in the stream.
        var block = stackalloc float[BlockLength];
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Pull(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
