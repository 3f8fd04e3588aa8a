using System.Collections;
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>Plays an MP3 while it downloads.</summary>
public sealed class MpegAudioStream : Singleton<MpegAudioStream>, ISimpleAudioStream
{
    /// <summary>Seconds that a stream may take to start, or go without data once it has.</summary>
    public const int TIME_OUT = 10;

    private const string Tag = nameof(MpegAudioStream);

    private readonly StreamDecoder _decoder = new();
    private Voice asource = null!;
    private DownloadHandlerStream? m_stream;
    private WebRequest? request;
    private Routine? streamCo;

    // Shared with the audio thread.
    private volatile bool isPlaying;
    private volatile bool isPaused;
    private volatile bool finished;

    public bool IsPlaying => isPlaying;
    public bool IsPaused => isPaused;

    public Action? onStart { get; set; }
    public Action? onStop { get; set; }
    public Action<bool>? onPause { get; set; }
    public Action? onError { get; set; }

    public void Init(Voice source) => asource = source;

    public void DeInit()
    {
        Release();
        _decoder.Close();
    }

    public void Play(string? url, string id)
    {
        if (isPlaying)
            Log.Info($"{Tag} Already playing.");
        else if (string.IsNullOrEmpty(url))
            Log.Error($"{Tag} Can't stream empty URL");
        else
            Download(url, id);
    }

    public void Pause(bool pause)
    {
        if (!isPlaying)
        {
            Log.Info($"{Tag} Not playing..");
            return;
        }
        isPaused = pause;
        Log.Info(Tag + (pause ? "paused." : "resumed."));
        onPause?.Invoke(pause);
    }

    public void Stop()
    {
        Log.Info($"{Tag} Stopping..");
        Release();
        onStop?.Invoke();
    }

    public void Kill(bool isRetry)
    {
        if (isRetry && !isPlaying)
            onError?.Invoke();
        Stop();
    }

    public void Update()
    {
        if (finished)
            Stop();
    }

    private void Download(string url, string id)
    {
        Release();
        DownloadHandlerStream spool;
        try
        {
            m_stream = spool = new DownloadHandlerStream(Stage.Current.Files, id);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} {problem.Message}");
            onError?.Invoke();
            return;
        }
        request = new WebRequest("GET", url)
        {
            DownloadHandler = spool,
            MaxBodyLength = DownloadHandlerStream.MaxTrackLength,
        };
        request.Completed += done =>
        {
            Log.Info($"{LogSafe.Url(url)} is done: {done.IsDone}, error: {done.Error}");
            spool.Finish();
        };
        Stage.Current.Web.Send(request);
        streamCo = UIMgr.Instance.StartRoutine(FindFirstFrame(spool));
    }

    private IEnumerator FindFirstFrame(DownloadHandlerStream spool)
    {
        _decoder.Open(spool);
        while (!_decoder.DecodeNextFrame())
        {
            if (_decoder.IsExhausted)
            {
                spool.Clean();
                onError?.Invoke();
                yield break;
            }
            yield return Wait.EndOfFrame;
        }
        StreamStarting(_decoder.Frame);
    }

    private void StreamStarting(Mp3DecFrameInfo first)
    {
        Log.Info($"StreamStarting at: {_decoder.FrameStart}");
        isPlaying = true;
        asource.Play(new StreamedClip(first.channels, first.hz, PCMReaderCallback));
        onStart?.Invoke();
    }

    // Runs on the audio thread: it allocates nothing and never waits for the network.
    private void PCMReaderCallback(Span<float> block)
    {
        block.Clear();
        if (!isPlaying || isPaused || finished)
            return;
        var missing = block[_decoder.Read(block)..];
        if (missing.IsEmpty)
            return;
        var hasStalled = _decoder.Ring.Replayed > TIME_OUT * _decoder.Frame.hz * _decoder.Frame.channels;
        if (_decoder.IsExhausted || hasStalled)
            finished = true;
        else
            _decoder.Ring.Replay(missing);
    }

    private void Release()
    {
        asource.Stop();
        streamCo?.Stop();
        request?.Abort();
        m_stream?.Clean();
        (streamCo, request, m_stream) = (null, null, null);
        isPlaying = isPaused = finished = false;
    }
}
