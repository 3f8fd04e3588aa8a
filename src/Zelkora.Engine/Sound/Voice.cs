namespace Zelkora.Engine;

/// <summary>Plays one clip at a time. A voice that is silent costs the mixer nothing and can simply be dropped.</summary>
public sealed class Voice(Mixer mixer)
{
    private ClipReader? _reader;
    private volatile bool _isPlaying;

    public float Volume { get; set; } = 1;

    /// <summary>False while paused, and from the end of the clip on.</summary>
    public bool IsPlaying => _isPlaying;

    /// <summary>Starts the clip from its beginning. No clip is silence.</summary>
    public void Play(AudioClip? clip)
    {
        lock (mixer.Gate)
        {
            _reader = clip is null ? null : new ClipReader(clip);
            SetPlaying(true);
        }
    }

    public void Pause() => SetPlaying(false);

    public void Resume() => SetPlaying(true);

    /// <summary>Once this returns, the audio thread no longer reads the clip.</summary>
    public void Stop() => Play(null);

    internal void AddTo(Span<Vector2> output)
    {
        if (!_reader!.AddTo(output, Volume))
            Stop();
    }

    private void SetPlaying(bool playing)
    {
        lock (mixer.Gate)
        {
            mixer.Sounding.Remove(this);
            _isPlaying = playing && _reader is not null;
            if (_isPlaying)
                mixer.Sounding.Add(this);
        }
    }
}
