namespace Zelkora.Game.Quiz;

/// <summary>Plays the track of a song question: from its cache file if there is a good one, else as a stream.</summary>
public sealed class MusicMgr : GameBehaviour<MusicMgr>, ILateUpdatable
{
    private SimpleAudioManger _streams = null!;
    private Voice m_LevelAudioSource = null!;
    private Action<bool>? m_PauseHandler;
    private Action? m_StopHandler;

    /// <summary>The current track plays from its cache file.</summary>
    public bool IsCache { get; private set; }

    /// <summary>A cached track is playing, and its end has not been reported.</summary>
    public bool IsPlaying { get; private set; }

    public bool HasDownload(string id) => Stage.Files.Exists(TrackCache.FileOf(id));

    public void DeleteFile(string id) => Stage.Files.Delete(TrackCache.FileOf(id));

    /// <summary>Notes which track comes next. It fetches nothing: there is one spool, and it is in use.</summary>
    public void PreloadLevelMusic(string id) => Log.Info($"PreloadLevelMusic: {id}");

    /// <summary>Preloads the track of the song question after this one, if there is one.</summary>
    public void PreloadAfter(int index)
    {
        if (index < QuizModel.Instance.GetQuizLength(EQuizType.SongGuessing, 1))
            PreloadLevelMusic(QuizModel.Instance.GetLevelCfg(EQuizType.SongGuessing, 1, index + 1).AudioId);
    }

    /// <param name="type">Every category's tracks play alike.</param>
    /// <param name="cfg">The question whose track is played.</param>
    /// <param name="startHandler">Told whether the track could be started.</param>
    /// <param name="pauseHandler">Told of a pause (true) and of its end (false).</param>
    /// <param name="stopHandler">Told whenever playback has ended, also just before a stream starts.</param>
    public void PlayLevelMusic(
        EQuizType type,
        LevelCfg cfg,
        Action<bool>? startHandler,
        Action<bool>? pauseHandler,
        Action? stopHandler
    )
    {
        (m_PauseHandler, m_StopHandler) = (pauseHandler, stopHandler);
        var clip = LoadCached(cfg.AudioId);
        m_LevelAudioSource.Play(clip);
        IsCache = IsPlaying = clip is not null;
        if (IsCache)
            startHandler?.Invoke(true);
        else
            _streams.PlayStreamByUrl(cfg.AudioId, startHandler, stopHandler, pauseHandler);
    }

    public void PausePlayLevelMusic()
    {
        if (!IsCache)
        {
            _streams.PauseStream();
            return;
        }
        IsPlaying = false;
        m_LevelAudioSource.Pause();
        m_PauseHandler?.Invoke(true);
    }

    public void ContinuePlayLevelMusic()
    {
        if (!IsCache)
        {
            _streams.ResumeStream();
            return;
        }
        IsPlaying = true;
        m_LevelAudioSource.Resume();
        m_PauseHandler?.Invoke(false);
    }

    public void StopPlayLevelMusic()
    {
        if (!IsCache)
        {
            _streams.KillStream(isRetry: false);
            return;
        }
        IsPlaying = false;
        m_LevelAudioSource.Stop();
        m_StopHandler?.Invoke();
    }

    public void LateUpdate()
    {
        if (IsPlaying && !m_LevelAudioSource.IsPlaying)
            StopPlayLevelMusic();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        m_LevelAudioSource = new Voice(Stage.Mixer);
        _streams = Node.Add<SimpleAudioManger>();
    }

    private Mp3Clip? LoadCached(string id)
    {
        if (!HasDownload(id))
            return null;
        Log.Info($"PlayMusicByFile: {id}");
        try
        {
            if (TrackCache.Load(Stage.Files, id) is { } clip)
                return clip;
            DeleteFile(id);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"PlayMusicByFile: {problem.Message}");
        }
        return null;
    }
}
