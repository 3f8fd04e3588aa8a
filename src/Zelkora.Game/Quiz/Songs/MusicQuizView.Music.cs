/*
 * Turns taps into MusicMgr calls, and MusicMgr's callbacks into playState, which Enter also passes
 * to the record player. The methods here that ask for a change leave playState alone; it moves
 * when a start, pause or end is reported. _awaitsStart marks a requested track that has neither
 * reported its start nor been stopped.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

// Between the record player on screen and the song player.
public sealed partial class MusicQuizView
{
    private RecordPlayer _player = null!;
    private EPlayState playState;
    private bool _awaitsStart;

    private void OnClickPlayOrPauseMusic(UIButton btn)
    {
        // Only Playing and Pause toggle; from the other states, such as PlayFinished, a tap starts
        // the track anew.
        if (playState == EPlayState.Playing)
            MusicMgr.Instance.PausePlayLevelMusic();
        else if (playState == EPlayState.Pause)
            MusicMgr.Instance.ContinuePlayLevelMusic();
        else
            PlayMusic();
    }

    private void PlayMusicAndPreLoadNext()
    {
        PlayMusic();
        MusicMgr.Instance.PreloadAfter(m_Index);
    }

    private void PlayMusic()
    {
        if (!IsOpen)
            return;
        // Set before the call, since a cached track reports its start from inside PlayLevelMusic;
        // set afterwards, EndWaiting would find it false and leave the indicator up.
        _awaitsStart = true;
        NetIndicatorCtrl.Instance.Show(true);
        Log.Info($"PlayMusic: {m_LevelCfg.AudioId}");
        MusicMgr.Instance.PlayLevelMusic(m_EQuizType, m_LevelCfg, StartCallBack, PauseCallBack, StopCallBack);
    }

    // Also when nothing sounds: a track may be on its way.
    private void StopPlayLevelMusic()
    {
        MusicMgr.Instance.StopPlayLevelMusic();
        // A track that is called off never reports its start, and its indicator would lock the screen.
        EndWaiting();
    }

    private void EndWaiting()
    {
        if (_awaitsStart)
            NetIndicatorCtrl.Instance.Show(false);
        _awaitsStart = false;
    }

    private void StartCallBack(bool started)
    {
        EndWaiting();
        if (started)
            Enter(EPlayState.Playing);
        else
            NetInterruptCtrl.Instance.Open(
                netError: true,
                () => WaitForFrame(PlayMusic),
                fallback: null,
                withExit: true
            );
    }

    private void PauseCallBack(bool paused) => Enter(paused ? EPlayState.Pause : EPlayState.Playing);

    private void StopCallBack() => Enter(EPlayState.PlayFinished);

    private void Enter(EPlayState state)
    {
        Log.Info($"playState: {state}");
        playState = state;
        _player.Show(state);
    }
}
