using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>
/// What an answer has earned and the game has not yet seen through: the treasure boxes, the draw for points, the end
/// of the level with its reward, and the spins that the boxes and the level's end lead to. They are the player's from
/// the moment the answer counts, so they are saved then, struck out as each one is drawn, paid or handed back, and
/// shown again at the next start when the game was left before that. A draw that the server may have made already is
/// claimed again under the key it went under, so that it is paid once.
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

    /// <summary>
    /// The steps that ask the server to draw, each with the steps that stand for the same draw, and where the key of
    /// its claim is kept.
    /// </summary>
    private static readonly (Step Steps, string KeyName)[] Draws =
    [
        (Step.Boxes | Step.BoxSpin, "_owed_box_claim"),
        (Step.Points, "_owed_point_claim"),
        (Step.LevelSpin, "_owed_level_claim"),
    ];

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
        if ((Owed & steps) == Step.None)
            return;
        Prefs.SetCount(Key, (int)(Owed & ~steps));
        foreach (var (draw, keyName) in Draws)
        {
            if ((Owed & draw) == Step.None)
                Prefs.DeleteKey(keyName);
        }
    }

    /// <summary>
    /// The key that the claim of an owed draw goes under, kept until the draw is settled: the server that drew and
    /// paid before the game was left, its reply not yet in, answers the same key at the next start with what it drew
    /// then, instead of drawing and paying again. Null for a draw that is not owed, which goes under a key of its own.
    /// </summary>
    /// <param name="draw">The steps of one draw, as <see cref="Settle"/> is given them.</param>
    public static string? ClaimKey(Step draw)
    {
        if ((Owed & draw) == Step.None)
            return null;
        var name = Draws.First(known => (known.Steps & draw) != Step.None).KeyName;
        var key = Prefs.GetString(name, "");
        if (key == "")
        {
            Prefs.SetString(name, key = WebReqeust.NewKey());
            Stage.Current.Shared<KeysOfThisStart>().Add(key);
        }
        return key;
    }

    /// <summary>
    /// Credits what a draw under <paramref name="claimKey"/> paid on the server. A key of an earlier start may have
    /// been paid before this start's login took the server's balances, so they are taken again in place of adding.
    /// </summary>
    public static void Credit(string? claimKey, Action credit)
    {
        if (claimKey is null || Stage.Current.Shared<KeysOfThisStart>().Contains(claimKey))
            credit();
        else
            WebApi.Instance.TakeServerBalances();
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

    private sealed class KeysOfThisStart : HashSet<string>;
}
