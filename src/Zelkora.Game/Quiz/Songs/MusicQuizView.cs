using System.Collections;
using System.Globalization;
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>The quiz screen with a record player. This file leads into a question; MusicQuizView.Music plays its track.</summary>
public sealed partial class MusicQuizView : QuizView
{
    private const int CountDownFrom = 3;

    private Label lb_countDown = null!;
    private Node botoom_go = null!;
    private Routine? m_CountDown;
    private Routine? m_DoFadeOptions;
    private DateTime enterTheQuizTime;
    private bool isFirstEnter;
    private bool m_coldFinish;
    private bool m_waitIntro;

    public override string Path => "UI/MusicQuizView";

    public override void Init()
    {
        base.Init();
        _player = new RecordPlayer(Find("img_bg/Center"));
        _player.Hide();
        // Without a sound device the tunes run silently, and the player should not guess blind without knowing why.
        Find("img_bg/Center/no_sound").Active = !Stage.Current.Mixer.IsHeard;
        Find<UIButton>("img_bg/Center/btn_PlayOrPause").OnClick(OnClickPlayOrPauseMusic);
        botoom_go = Find("img_bg/Bottom");
        botoom_go.Active = false;
        lb_countDown = Find<Label>("img_bg/CountDown/lb_countDown");
        lb_countDown.Node.Parent!.Active = true;
        (isFirstEnter, m_coldFinish, m_waitIntro) = (true, false, false);
        m_CountDown = StartCoroutine(CountDown());
    }

    public override void OnShow()
    {
        base.OnShow();
        if (isFirstEnter)
        {
            m_IsChecking = true;
            ShowQuestion(false);
            return;
        }
        enterTheQuizTime = TimeMgr.Instance.NowTime;
        // The player may have put the solved question's track on again.
        StopPlayLevelMusic();
        PlayMusicAndPreLoadNext();
    }

    /// <summary>If the gift card is introduced now, the music waits for that.</summary>
    public override void TryOpenGuide() =>
        m_waitIntro =
            IsOpen
            && IntroCtrl.Instance.TryOpenQuizGiftCard(() =>
            {
                m_waitIntro = false;
                OnColdFinish();
            });

    public override void AfterSixTreasure()
    {
        // Before the base step, which may already start the next question's track.
        if (!HasExplanation && !IsLastQuiz)
            StopPlayLevelMusic();
        base.AfterSixTreasure();
    }

    public override void OnClose()
    {
        StopCoroutine(m_CountDown);
        StopCoroutine(m_DoFadeOptions);
        StopPlayLevelMusic();
        playState = EPlayState.None;
        base.OnClose();
    }

    protected override void OnClickCorrectr(UIButton btn)
    {
        if (!TakesAnswers)
            return;
        base.OnClickCorrectr(btn);
        ReportTimeSpent("pass");
        StopPlayLevelMusic();
    }

    protected override void OnClickBack(UIButton btn)
    {
        if (!m_IsChecking)
            ReportTimeSpent("notpass");
        Close();
    }

    // The next track must not start under the rating dialog.
    protected override void AfterTaskGuide()
    {
        var rateFirst = waitTaskByRate;
        waitTaskByRate = false;
        if (rateFirst)
            DialogControl.Instance.OpenRateDialog("game", GoOnIfWaiting);
        else
            GoOnIfWaiting();
    }

    protected override void ChanageNextAndLevelFont() { }

    private IEnumerator CountDown()
    {
        for (var count = CountDownFrom; count > 0; count--)
        {
            lb_countDown.Text = count.ToString(CultureInfo.InvariantCulture);
            lb_countDown.Node.Punch(0.3f, 0.4f, swings: 1);
            yield return Wait.Seconds(1);
        }
        m_coldFinish = true;
        OnColdFinish();
    }

    private void OnColdFinish()
    {
        if (!m_coldFinish || m_waitIntro || !IsOpen)
            return;
        lb_countDown.Node.Parent!.Active = false;
        PlayMusicAndPreLoadNext();
        _player.FadeIn(then: BeiginMusic);
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), QuizBannerScene);
    }

    private void BeiginMusic() => m_DoFadeOptions = StartCoroutine(DoFadeOptions());

    private IEnumerator DoFadeOptions()
    {
        lb_question.Node.Active = true;
        yield return Wait.Seconds(0.5f);
        // From the top down: in any order that depends on the answer, the first to appear would give it away.
        foreach (var option in m_Options.InScreenOrder)
        {
            yield return Wait.Seconds(0.25f);
            option.Node.Active = true;
            option.Node.SetScale(0.7f);
            option.Node.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        }
        yield return Wait.Seconds(0.5f);
        ShowQuestion(true);
        (botoom_go.Active, isFirstEnter, m_IsChecking) = (true, false, false);
        enterTheQuizTime = TimeMgr.Instance.NowTime;
        TryShowGuide();
    }

    private void ShowQuestion(bool shown)
    {
        lb_question.Node.Active = shown;
        foreach (var option in m_Options.Buttons)
            option.Node.Active = shown;
    }

    private void ReportTimeSpent(string outcome) =>
        Utils.Upload103Default(
            "zmk_level_timespend",
            $"{(int)m_EQuizType}_{m_Index}_{outcome}",
            (TimeMgr.Instance.NowTime - enterTheQuizTime).TotalSeconds.ToString("f2", CultureInfo.InvariantCulture)
        );
}
