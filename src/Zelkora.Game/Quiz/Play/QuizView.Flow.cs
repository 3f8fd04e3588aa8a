using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

// From a correct answer, through explanation, treasure boxes, point draw and level end, to the next question.
// Each reward hands back to the After… step that follows it. The steps also run when the player has left meanwhile, so
// that nothing earned is lost; only those that would show the screen again do not.
public partial class QuizView
{
    private const float CorrectSeconds = 0.8f;
    private const float ExplanationOffset = 750;

    protected bool waitTask;
    protected bool waitTaskByRate;

    /// <summary>The answer is booked, but its rewards have not begun.</summary>
    private bool m_RewardsOwed;

    public virtual void AfterSixTreasure()
    {
        if (!QuizControl.Instance.OpenReward(m_Progress.Marks.Point))
            AfterReward();
    }

    public void AfterReward()
    {
        if (HasExplanation && QuizModel.Instance is { Lottery_Switch: true, Box_VideoSkip: true })
            PlayAds();
        if (IsLastQuiz)
        {
            ShowLevelTreasure();
            btn_next.Node.Active = HasExplanation;
        }
        else if (HasExplanation)
            return;
        else if (IsTaskGuideOpen)
            waitTask = true;
        else
            PlayFullAdAndGoNext();
    }

    public void AfterLotteryTreasure()
    {
        if (!HasExplanation)
            OnClickNext(null);
    }

    public override void OnBack() => Close();

    public override void OnClose()
    {
        LevelModel.Instance.UpdateLevelView();
        LevelControl.Instance.OpenLevelView(m_EQuizType);
        GameModel.Instance.UnRegisterDataUpdate(this);
        CurrencyModel.Instance.UnRegisterDataUpdate(this);
        QuizModel.Instance.UnRegisterDataUpdate(this);
        CloseMissions();
        (waitTask, waitTaskByRate) = (false, false);

        if (m_RewardsOwed)
            BeginRewards();
        if (IsLastQuiz)
        {
            DialogControl.Instance.OpenRateDialog("level", null);
            PlayerPrefsMgr.Instance.HasShowRate = true;
        }
    }

    protected virtual void AfterTaskGuide()
    {
        GoOnIfWaiting();
        if (waitTaskByRate)
            DialogControl.Instance.OpenRateDialog("game", null);
        waitTaskByRate = false;
    }

    protected virtual void OnClickNext(UIButton? btn)
    {
        // The last quiz has no Next button to try again with, so it waits for the guide like any other.
        if (IsTaskGuideOpen)
            waitTask |= btn is null;
        else if (GameDataMgr.Instance.GetCompleteBytypeAndLevel(m_EQuizType, m_Level) >= m_QuizLength)
            Close();
        else
            PlayFullAdAndGoNext();
    }

    protected virtual void OnClickBack(UIButton btn) => Close();

    /// <summary>Takes the step to the next question that was put off for the mission guide, if any.</summary>
    protected void GoOnIfWaiting()
    {
        if (!waitTask)
            return;
        waitTask = false;
        PlayFullAdAndGoNext();
    }

    private static void PlayAds() => OrvoToPlatform.PlayAds(GameDataMgr.Instance.GetTotalComplete());

    private void OnClickLevel(UIButton btn) => Close();

    private void PlayFullAdAndGoNext()
    {
        if (IsLastQuiz)
            Close();
        if (!IsOpen)
            return;
        m_Index++;
        Open();
        PlayAds();
    }

    private void AfterCorrectAnswer()
    {
        if (!HasExplanation)
        {
            BeginRewards();
            return;
        }
        rect_Prop.Active = false;
        rect_Content
            .MoveYTo(ExplanationOffset, 0.5f)
            .OnComplete(() =>
            {
                rect_Win.Active = true;
                ChanageNextAndLevelFont();
                BeginRewards();
            });
    }

    private void BeginRewards()
    {
        (m_IsChecking, m_RewardsOwed) = (false, false);
        m_Progress.HideMarks();
        if (!QuizControl.Instance.ShowSixTreasure(m_Progress.Marks.Slot))
            AfterSixTreasure();
    }

    private void ShowLevelTreasure() =>
        QuizControl.Instance.PassLevel(m_EQuizType, m_Level, m_Progress.Marks.LevelSlot, backToLevel: false);
}
