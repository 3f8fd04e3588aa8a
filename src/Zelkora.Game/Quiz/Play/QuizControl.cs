using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

/// <summary>Opens the quiz screens and decides which reward follows an answer.</summary>
public sealed class QuizControl : BaseControl<QuizControl>
{
    private readonly QuizView quizView = new();
    private readonly MusicQuizView musicQuizView = new();
    private EQuizType m_type;

    private QuizView Screen => m_type == EQuizType.SongGuessing ? musicQuizView : quizView;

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
            return false;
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
            return false;
        DialogControl.Instance.OpenRewardDialog();
        return true;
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
        progress.SetRetryTime(type, level, TimeUtil.DeviceNow);
        progress.SetCompleteLevelByType(type, 1);

        if (!bLevelSlot)
            BackToQuziViewByLottery();
        else if (QuizModel.Instance is { Lottery_Switch: true, Box_SkipLotteryView: false })
            LotteryControl.Instance.OpenLotteryViewByLevelPass(backToLevel);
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

    public void BackToQuizViewBySix() => Resume(Screen.AfterSixTreasure);

    public void BackToQuizViewByReward() => Resume(Screen.AfterReward);

    public void BackToQuziViewByLottery() => Resume(Screen.AfterLotteryTreasure);

    private static bool IsSixTreasureDue(bool bSlot) => QuizModel.Instance.Lottery_Switch ? bSlot : IsBoxDueByTotal();

    private static bool IsBoxDueByTotal()
    {
        var total = GameDataMgr.Instance.GetTotalComplete();
        var start = QuizModel.Instance.Treasure_Start;
        return total == start || (QuizModel.Instance.EndsTreasureInterval(total) && total > start);
    }

    // A reward that closes has nothing to hand back to unless an answer is waiting for it.
    private void Resume(Action step)
    {
        if (Screen.IsSolved)
            step();
    }
}
