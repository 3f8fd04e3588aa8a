using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

/// <summary>Opens the quiz screens and decides which reward follows an answer.</summary>
public sealed class QuizControl : BaseControl<QuizControl>
{
    private readonly QuizView quizView = new();
    private readonly MusicQuizView musicQuizView = new();
    private EQuizType m_type;

    private QuizView Screen => m_type == EQuizType.SongGuessing ? musicQuizView : quizView;

    /// <summary>Whether a level's end is rewarded with the slot machine rather than the coin dialog.</summary>
    public static bool LevelEndSpins => QuizModel.Instance is { Lottery_Switch: true, Box_SkipLotteryView: false };

    public void InitTreasureData() => QuizModel.Instance.LoadTreasureData();

    /// <summary>Shows quiz number <paramref name="index"/>; 0 stands for the first one not yet solved.</summary>
    public void OpenQuizView(EQuizType type, int level, int index)
    {
        m_type = type;
        if (index == 0)
            index = GameDataMgr.Instance.GetCompleteBytypeAndLevel(type, level) + 1;
        Screen.Open(type, level, Math.Min(index, QuizModel.Instance.GetQuizLength(type, level)));
    }

    public void OpenQuizViewByMask(EQuizType type, int level, int index) =>
        LevelControl.Instance.OpenLevelMaskView(type, level, index);

    /// <summary>The fade screen has gone, so the guides may now be seen.</summary>
    public void TryOpenQuizGuide() => Screen.TryOpenGuide();

    /// <summary>Opens the treasure boxes if they are due; their close comes back through <see cref="BackToQuizViewBySix"/>.</summary>
    public bool ShowSixTreasure(bool bSlot)
    {
        if (!IsSixTreasureDue(bSlot))
        {
            OwedSteps.Settle(OwedSteps.Step.Boxes);
            return false;
        }
        Utils.Upload103WithEntrance("zmk_reward_show", "slot");
        return DialogControl.Instance.OpenSixTreasureBoxDialog();
    }

    /// <summary>Opens the point draw if there is one; its close comes back through <see cref="BackToQuizViewByReward"/>.</summary>
    public bool OpenReward(bool bPoint)
    {
        if (!bPoint)
            return false;
        Utils.Upload103WithEntrance("zmk_reward_show", "token");
        if (!LotteryModel.Instance.HasPointLottery())
        {
            OwedSteps.Settle(OwedSteps.Step.Points);
            return false;
        }
        DialogControl.Instance.OpenRewardDialog();
        return true;
    }

    /// <summary>Saves what an answer has just earned, so that leaving before its popups loses none of it.</summary>
    internal void OweRewards(EQuizType type, RewardMarks marks, bool isLastQuiz)
    {
        var steps = IsSixTreasureDue(marks.Slot) ? OwedSteps.Step.Boxes : OwedSteps.Step.None;
        if (marks.Point)
            steps |= OwedSteps.Step.Points;
        if (isLastQuiz)
            steps |= OwedSteps.Step.LevelEnd | (marks.LevelSlot ? OwedSteps.Step.LevelReward : OwedSteps.Step.None);
        OwedSteps.Owe(steps, type);
    }

    /// <summary>Gets ready the popups that a correct answer has earned, while the answer is still being shown.</summary>
    public void PrepareRewards(bool bSlot, bool bPoint, bool isLastQuiz)
    {
        if (IsSixTreasureDue(bSlot))
            DialogControl.Instance.PrepareSixTreasureBoxDialog();
        if (bPoint)
            DialogControl.Instance.PrepareRewardDialog();
        // The last quiz asks for a rating as it closes.
        if (isLastQuiz)
            DialogControl.Instance.PrepareRateDialog();
    }

    /// <summary>Books the end of a level and opens its reward, which comes back through <see cref="BackToQuziViewByLottery"/>.</summary>
    public void PassLevel(EQuizType type, int level, bool bLevelSlot, bool backToLevel)
    {
        var progress = GameDataMgr.Instance;
        // Booked here once; from now on the reward is owed by the spin, or by the coin dialog's own account.
        OwedSteps.Settle(OwedSteps.Step.LevelEnd | OwedSteps.Step.LevelReward);
        progress.SetRetryTime(type, level, TimeUtil.DeviceNow);
        progress.SetCompleteLevelByType(type, 1);

        if (!bLevelSlot)
            BackToQuziViewByLottery();
        else if (LevelEndSpins)
        {
            OwedSteps.Owe(OwedSteps.Step.LevelSpin);
            LotteryControl.Instance.OpenLotteryViewByLevelPass(backToLevel);
        }
        else
            DialogControl.Instance.OpenPassLevelRewardDialog(type, level, backToLevel);

        progress.SetLevelHasComplete(type, level);
        if (!progress.GetLevelHasCompleteFirst(type, level))
        {
            PlayerPrefsMgr.Instance.SetLevelFirstCompleteTotalByType(type);
            Utils.Upload103WithEntrance("zmk_level_stay", type.ToString());
            progress.SetLevelHasCompleteFirst(type, level);
        }
        TaskActionHelper.Instance.PassLevel(type, level);
    }

    public void BackToQuizViewBySix() => Resume(OwedSteps.Step.Boxes | OwedSteps.Step.BoxSpin, Screen.AfterSixTreasure);

    public void BackToQuizViewByReward() => Resume(OwedSteps.Step.Points, Screen.AfterReward);

    public void BackToQuziViewByLottery() => Resume(OwedSteps.Step.LevelSpin, Screen.AfterLotteryTreasure);

    private static bool IsSixTreasureDue(bool bSlot) => QuizModel.Instance.Lottery_Switch ? bSlot : IsBoxDueByTotal();

    private static bool IsBoxDueByTotal()
    {
        var total = GameDataMgr.Instance.GetTotalComplete();
        var start = QuizModel.Instance.Treasure_Start;
        return total == start || (QuizModel.Instance.EndsTreasureInterval(total) && total > start);
    }

    // A reward that closes has nothing to hand back to unless an answer is waiting for it; one owed from an earlier
    // visit hands on to the next owed one.
    private void Resume(OwedSteps.Step done, Action step)
    {
        OwedSteps.Settle(done);
        if (Screen.IsSolved)
            step();
        else
            OwedSteps.ShowNext();
    }
}
