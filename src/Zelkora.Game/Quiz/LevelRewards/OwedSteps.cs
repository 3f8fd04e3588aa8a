using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

/// <summary>
/// What an answer has earned and the game has not yet seen through: the treasure boxes, the draw for points, the end
/// of the level with its reward, and the spins that the boxes and the level's end lead to. They are the player's from
/// the moment the answer counts, so they are saved then, struck out as each one is drawn, paid or handed back, and
/// shown again at the next start when the game was left before that.
/// </summary>
internal static class OwedSteps
{
    private const string Key = "_owed_quiz_rewards";
    private const string CategoryKey = "_owed_quiz_category";

    [Flags]
    public enum Step
    {
        None = 0,
        Boxes = 1,
        Points = 2,
        LevelSpin = 4,

        /// <summary>The level's end, whose books and reward wait for the steps before it.</summary>
        LevelEnd = 8,

        /// <summary>With <see cref="LevelEnd"/>: the end brings the level's reward.</summary>
        LevelReward = 16,

        /// <summary>The boxes' video has been watched, and their spin waits.</summary>
        BoxSpin = 32,
    }

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public static Step Owed => (Step)Prefs.GetCount(Key);

    /// <param name="category">The category whose level the owed end books.</param>
    public static void Owe(Step steps, EQuizType? category = null)
    {
        if (steps == Step.None)
            return;
        Prefs.SetCount(Key, (int)(Owed | steps));
        if (category is { } type)
            Prefs.SetInt(CategoryKey, (int)type);
    }

    public static void Settle(Step steps)
    {
        if ((Owed & steps) != Step.None)
            Prefs.SetCount(Key, (int)(Owed & ~steps));
    }

    /// <summary>Shows the first step still owed from a visit that ended early; its end leads to the next.</summary>
    public static void ShowNext()
    {
        var control = QuizControl.Instance;
        var owed = Owed;
        if (owed.HasFlag(Step.BoxSpin))
            LotteryControl.Instance.OpenLotteryView();
        else if (owed.HasFlag(Step.Boxes))
            DialogControl.Instance.OpenSixTreasureBoxDialog();
        else if (owed.HasFlag(Step.Points))
        {
            if (!control.OpenReward(bPoint: true))
                control.BackToQuizViewByReward();
        }
        else if (owed.HasFlag(Step.LevelEnd))
        {
            var category = (EQuizType)Prefs.GetInt(CategoryKey, (int)EQuizType.Logo);
            control.PassLevel(category, 1, owed.HasFlag(Step.LevelReward), backToLevel: false);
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
