using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

/// <summary>
/// The rewards that an answer has earned and whose popups have not yet been seen through: the treasure boxes, the draw
/// for points and the level's spin. They are the player's from the moment the answer counts, so they are saved then,
/// struck out as each popup hands back, and shown again at the next start when the game was left before that.
/// </summary>
internal static class OwedSteps
{
    private const string Key = "_owed_quiz_rewards";

    [Flags]
    public enum Step
    {
        None = 0,
        Boxes = 1,
        Points = 2,
        LevelSpin = 4,
    }

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public static Step Owed => (Step)Prefs.GetCount(Key);

    public static void Owe(Step steps)
    {
        if (steps != Step.None)
            Prefs.SetCount(Key, (int)(Owed | steps));
    }

    public static void Settle(Step step)
    {
        if (Owed.HasFlag(step))
            Prefs.SetCount(Key, (int)(Owed & ~step));
    }

    /// <summary>Shows the first popup still owed from a visit that ended early; its close leads to the next one.</summary>
    public static void ShowNext()
    {
        var control = QuizControl.Instance;
        var owed = Owed;
        if (owed.HasFlag(Step.Boxes))
            DialogControl.Instance.OpenSixTreasureBoxDialog();
        else if (owed.HasFlag(Step.Points))
        {
            if (!control.OpenReward(bPoint: true))
                control.BackToQuizViewByReward();
        }
        else if (owed.HasFlag(Step.LevelSpin))
        {
            if (QuizControl.LevelEndSpins)
                LotteryControl.Instance.OpenLotteryViewByLevelPass(false);
            else
                control.BackToQuziViewByLottery();
        }
    }
}
