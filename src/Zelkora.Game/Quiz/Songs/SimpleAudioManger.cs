using System.Globalization;

namespace Zelkora.Game.Quiz;

/// <summary>Looks a track up and streams it, with a watchdog for a stream that never starts.</summary>
public sealed class SimpleAudioManger : Component, IUpdatable
{
    private readonly ISimpleAudioStream m_AudioStream = MpegAudioStream.Instance;
    private int _cancellations;

    public void PlayStreamByUrl(string id, Action<bool>? startHandler, Action? stopHandler, Action<bool>? pauseHandler)
    {
        if (!long.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var trackId))
        {
            startHandler?.Invoke(false);
            return;
        }
        CancelPending();
        (m_AudioStream.onStop, m_AudioStream.onPause) = (stopHandler, pauseHandler);
        m_AudioStream.onStart = () => Settle(started: true);
        m_AudioStream.onError = () => Settle(started: false);
        var cancellations = _cancellations;
        StartRoutine(MusicWebApi.Instance.GetMusicInfo(trackId, OnLookedUp, MpegAudioStream.TIME_OUT));

        void OnLookedUp(bool ok, string? url)
        {
            // A retried lookup runs on outside its routine, and so may answer after a stop or for an earlier track.
            if (cancellations != _cancellations)
                return;
            if (!ok)
            {
                Settle(started: false);
                return;
            }
            Delay(MpegAudioStream.TIME_OUT, () => KillStream(isRetry: true));
            m_AudioStream.Stop();
            m_AudioStream.Play(url, id);
        }

        void Settle(bool started)
        {
            CancelPending();
            startHandler?.Invoke(started);
        }
    }

    public void KillStream(bool isRetry)
    {
        // Else the music, or the watchdog's error, would follow the player to the next screen.
        CancelPending();
        m_AudioStream.Kill(isRetry);
    }

    public void PauseStream()
    {
        if (m_AudioStream is { IsPlaying: true, IsPaused: false })
            m_AudioStream.Pause(true);
    }

    public void ResumeStream()
    {
        if (m_AudioStream is { IsPlaying: true, IsPaused: true })
            m_AudioStream.Pause(false);
    }

    public void Update() => m_AudioStream.Update();

    protected override void OnAwake() => m_AudioStream.Init(new Voice(Stage.Mixer));

    protected override void OnDestroy() => m_AudioStream.DeInit();

    private void CancelPending()
    {
        StopRoutines();
        _cancellations++;
    }
}
