namespace Zelkora.Game.Quiz;

/// <summary>Plays a track while it downloads.</summary>
public interface ISimpleAudioStream
{
    bool IsPlaying { get; }
    bool IsPaused { get; }

    Action? onStart { get; set; }
    Action? onStop { get; set; }
    Action<bool>? onPause { get; set; }

    /// <summary>The stream failed before it made a sound.</summary>
    Action? onError { get; set; }

    void Init(Voice source);

    void DeInit();

    void Play(string? url, string id);

    void Pause(bool pause);

    void Stop();

    /// <summary>Stops; with <paramref name="isRetry"/>, a stream that never started counts as failed.</summary>
    void Kill(bool isRetry);

    /// <summary>Call every frame: it notices the end of the track.</summary>
    void Update();
}
