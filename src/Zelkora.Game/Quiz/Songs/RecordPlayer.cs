using static Zelkora.Game.Framework.BaseView;

namespace Zelkora.Game.Quiz;

/// <summary>The turntable of the song quiz: the record is the button, and it spins while the arm rests on it.</summary>
internal sealed class RecordPlayer(Node deck)
{
    private const float SecondsPerTurn = 5;
    private const float FadeSeconds = 0.5f;
    private const float rotateT = 0.5f;
    private const float poseRotate = -30;

    private readonly Image btn_PlayOrPause = Find<Image>(deck, "btn_PlayOrPause");
    private readonly Image img_playorpause = Find<Image>(deck, "img_playorpause");
    private readonly Node ima_record2 = Find(deck, "ima_record2");
    private readonly Node _notes = Find(deck, "notes");
    private Tween? tweenerPauseOrPlayMusic;

    public void Hide() => btn_PlayOrPause.Alpha = img_playorpause.Alpha = 0;

    public void FadeIn(Action then)
    {
        btn_PlayOrPause.FadeTo(1, FadeSeconds);
        img_playorpause.FadeTo(1, FadeSeconds).OnComplete(then);
    }

    public void Show(EPlayState state)
    {
        if (!deck.IsAlive)
            return;
        var (record, isPlaying) = (btn_PlayOrPause.Node, state == EPlayState.Playing);
        tweenerPauseOrPlayMusic?.Kill();
        if (isPlaying)
            tweenerPauseOrPlayMusic = record.RotateTo(record.Rotation + 360, SecondsPerTurn).Ease(Ease.Linear).Loop();
        else if (state != EPlayState.Pause)
            record.Rotation = 0;

        img_playorpause.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Common, isPlaying ? "stop" : "play");
        _notes.Active = isPlaying;
        ima_record2.KillTweens();
        ima_record2.RotateTo(isPlaying ? poseRotate : 0, rotateT);
    }
}
