namespace Zelkora.Game.Framework;

/// <summary>Plays the short sound effects, by their id in the sound table.</summary>
public sealed class AudioMgr : GameBehaviour<AudioMgr>
{
    private const int Click = 1;
    private const float SweepSeconds = 10;

    private readonly Dictionary<string, AudioClip?> m_ClipDict = [];
    private readonly List<Voice> m_SourceList = [];

    /// <summary>No new effect starts while muted; those that are playing finish.</summary>
    public bool Mute
    {
        get => PlayerPrefsMgr.Instance.IsMute;
        set
        {
            if (value == Mute)
                return;

            StopRoutines();
            if (value)
                Delay(SweepSeconds, Sweep);
            else
                CleanAllSource();
            PlayerPrefsMgr.Instance.IsMute = value;
        }
    }

    /// <summary>Plays the effect once. 0 is the click; a negative id is silence.</summary>
    public void PlayClipById(int id)
    {
        if (id >= 0 && !Mute && ConfigMgr.Instance.GetConfig<AudioCfg>(id == 0 ? Click : id) is { } row)
            GetSource().Play(GetClip(row.Path));
    }

    /// <summary>The clip, loaded once; null, also once and for all, when there is none.</summary>
    public AudioClip? GetClip(string path)
    {
        if (!m_ClipDict.TryGetValue(path, out AudioClip? clip))
            m_ClipDict[path] = clip = ResMgr.Instance.LoadAsset<AudioClip>(path);
        return clip;
    }

    /// <summary>The first idle voice, or a new one when all are busy.</summary>
    public Voice GetSource()
    {
        if (m_SourceList.Find(voice => !voice.IsPlaying) is { } idle)
            return idle;
        m_SourceList.Add(new Voice(Stage.Mixer));
        return m_SourceList[^1];
    }

    public void CleanNoUseSource() => m_SourceList.RemoveAll(voice => !voice.IsPlaying);

    public void CleanAllSource()
    {
        m_SourceList.ForEach(voice => voice.Stop());
        m_SourceList.Clear();
    }

    private void Sweep()
    {
        CleanNoUseSource();
        if (m_SourceList.Count > 0)
            Delay(SweepSeconds, Sweep);
    }
}
