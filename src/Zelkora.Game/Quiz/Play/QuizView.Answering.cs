using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

// From a tap on an option or a hint to the booked answer.
public partial class QuizView
{
    private const int CorrectSound = 2;
    private const int WrongSound = 3;
    private const float BoomSeconds = 1;
    private const int QuizzesBeforeRating = 10;
    private const int QuizzesForAttribution = 30;
    private const int QuizzesPerScratchCheck = 25;

    protected bool m_IsChecking;

    private int m_ClickTimes;
    private int m_ErrorTimes;

    /// <summary>An answer is being shown, so options and hints take no taps.</summary>
    public bool IsChecking => m_IsChecking;

    /// <summary>The question has been answered and the next one is not shown yet.</summary>
    public bool IsSolved { get; private set; }

    protected bool TakesAnswers => IsOpen && !m_IsChecking && !IsSolved;

    private string Category => m_EQuizType.ToString();
    private string QuizName => $"{m_Level}-{m_Index}";

    protected virtual void OnClickOption(UIButton btn)
    {
        if (IsTaskGuideOpen || !TakesAnswers)
            return;
        if (GameModel.Instance.LifeCount <= 0)
        {
            Utils.Upload103WithEntrance("zmk_lives_lack", $"{GameDataMgr.Instance.GetFunnelComplete()}");
            DialogControl.Instance.OpenVideoLifeDialog();
            return;
        }
        m_ClickTimes++;
        if (btn.Key == QuizOptions.AnswerKey)
            OnClickCorrectr(btn);
        else
        {
            AudioMgr.Instance.PlayClipById(WrongSound);
            OnClickError(btn, isBoom: false);
        }
    }

    protected virtual void OnClickCorrectr(UIButton btn)
    {
        if (!TakesAnswers)
            return;
        AudioMgr.Instance.PlayClipById(CorrectSound);
        // Before the booking: the marks that pay out are those that the player was shown.
        UpdateProgress(full: true);
        BookCorrectAnswer();
        QuizControl.Instance.OweRewards(m_EQuizType, m_Progress.Marks, IsLastQuiz);
        QuizControl.Instance.PrepareRewards(m_Progress.Marks.Slot, m_Progress.Marks.Point, IsLastQuiz);
        QuizOptions.MarkCorrect(btn);
        (m_IsChecking, IsSolved, m_RewardsOwed) = (true, true, true);
        Tween.After(CorrectSeconds, AfterCorrectAnswer, Root);
    }

    private void OnClickError(UIButton btn, bool isBoom)
    {
        if (!isBoom)
        {
            m_ErrorTimes++;
            GameControl.Instance.ReduceLife();
            Utils.Upload103Default("zmk_life_deduct", Category, QuizName);
            Utils.Upload103WithEntrance("zmk_quiz_wrong", $"{m_LevelCfg.Key + 100000 * (int)m_EQuizType}");
            m_Wrong.PlayHeartBroken();
        }
        m_Options.TakeOut(btn);
        var wait = isBoom ? new Sequence(Root).AppendInterval(BoomSeconds) : m_Wrong.PlayWrongAnswer();

        if (m_ClickTimes < m_Options.Buttons.Length - 1)
            wait.OnComplete(() => (btn.Node.Active, m_IsChecking) = (false, false));
        else
            OnClickCorrectr(m_Options.Answer);
        m_IsChecking = true;
    }

    private void OnClickBoom(UIButton btn)
    {
        if (TakesAnswers)
            GameControl.Instance.UseBoom(WhenGranted("boom", () => OnClickError(m_Options.PickWrong(), isBoom: true)));
    }

    private void OnClickPass(UIButton btn)
    {
        if (TakesAnswers && !IsTaskGuideOpen)
            GameControl.Instance.UsePass(WhenGranted("pass", () => OnClickCorrectr(m_Options.Answer)));
    }

    private void OnClickFree(UIButton btn)
    {
        if (m_IsChecking)
            return;
        if (
            QuizModel.Instance is { Lottery_Switch: true, Box_SkipLotteryView: false }
            && PlayerPrefsMgr.Instance.FreeSpinWheelTimes > 0
        )
            GameControl.Instance.OpenLuckyWheelView();
        else
            DialogControl.Instance.OpenVideoCoinDialog("game");
    }

    private Action<bool> WhenGranted(string item, Action use) =>
        granted =>
        {
            if (!granted || !TakesAnswers)
                return;
            Utils.Upload103Default("zmk_item_use", Category, QuizName);
            Utils.Upload103Default("zmk_item_consume", Category, item);
            m_ClickTimes++;
            use();
        };

    private void BookCorrectAnswer()
    {
        var (progress, prefs) = (GameDataMgr.Instance, PlayerPrefsMgr.Instance);
        if (m_ErrorTimes == 0)
            progress.SetLevelCorrectQuizs(m_EQuizType, m_Level);
        if (progress.GetCompleteBytypeAndLevel(m_EQuizType, m_Level) < m_Index)
        {
            progress.SetCompleteByTypeAndLevel(m_EQuizType, m_Level);
            CountForMissions();
        }
        progress.SetFunnelomplete(1);
        Utils.Upload103WithEntrance("zmk_level_completed", Category);
        Utils.Upload103WithEntrance("zmk_level_funnel", $"{progress.GetFunnelComplete()}");

        var total = progress.GetTotalComplete();
        if (total == QuizzesForAttribution)
            OrvoToPlatform.UploadAfEvent("af_level_30");
        if (total % QuizzesPerScratchCheck == 0)
            ScratchCardProxy.Instance.CheckScratchCard();
        if (prefs is { OpenAppSecondDay: > 1, HasUpLoadAdEvent: false })
        {
            OrvoToPlatform.UploadAfEvent("af_secondary_play");
            prefs.HasUpLoadAdEvent = true;
        }
        // The next answer asks for a rating, at once.
        if (total == QuizzesBeforeRating - 1)
            DialogControl.Instance.PrepareRateDialog();
        if (total != QuizzesBeforeRating)
            return;
        if (IsTaskGuideOpen)
            waitTaskByRate = true;
        else
            DialogControl.Instance.OpenRateDialog("game", null);
    }
}
