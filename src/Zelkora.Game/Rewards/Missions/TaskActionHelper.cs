/*
 * Turns events from the quiz, the wheel, the scratch cards and the treasure box into mission
 * progress. Each report finds the missions of its type that apply and have a state, then passes
 * TaskModel a raised count or the level to rate. With the missions switched off, no progress is
 * made.
 */
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Rewards;

/// <summary>Where the other features report the actions that missions count.</summary>
public sealed class TaskActionHelper : Singleton<TaskActionHelper>
{
    public const int TaskEntrySwitch = 1;

    /// <summary>
    /// The index is taken before grouping, since it is the place in TaskList by which GetState
    /// finds the progress.
    /// </summary>
    private readonly ILookup<TaskType, TaskItem> _dict = Model
        .TaskList.Select((row, index) => new TaskItem(row, index))
        .ToLookup(item => item.config.Type);

    public static bool IsOn => PlayerPrefsMgr.Instance.bShowTaskEntry == TaskEntrySwitch;

    private static TaskModel Model => TaskModel.Instance;

    /// <summary>Counts a newly solved question for one mission. True when that finished the very first mission.</summary>
    public bool CompleteQuiz(EQuizType category)
    {
        if (IsOn && Model.IsBuffRunning())
            Utils.Upload103WithEntrance("zmk_buff_completed", category.ToString());
        // Only the first match advances, so one question never counts twice; the other reports
        // advance each match.
        if (Active(TaskType.Complete_Quiz, row => row.Accepts(category)) is not [var state, ..])
            return false;
        Model.UpdateState(state, state.completed + 1);
        return state is { bFinish: true, orderId: 0 };
    }

    public void PassLevel(EQuizType category, int level)
    {
        foreach (var state in Active(TaskType.Pass_Level, row => row.Accepts(category) && row.LevelNumber == level))
            Model.RateLevel(state, category);
    }

    public void TurnLuckyWheel() => Count(TaskType.Turn_Lucky_Wheel);

    public void ScratchCard() => Count(TaskType.Scratch_Card);

    public void WatchSixTreasure() => Count(TaskType.SixTreasureBox);

    private void Count(TaskType type)
    {
        foreach (var state in Active(type, _ => true))
            Model.UpdateState(state, state.completed + 1);
    }

    /// <summary>
    /// The array is filled before any update, so a mission that an update opens does not count the
    /// same event.
    /// </summary>
    private TaskState[] Active(TaskType type, Func<TaskCfg, bool> applies) =>
        IsOn
            ?
            [
                .. _dict[type]
                    .Where(item => applies(item.config))
                    .Select(item => Model.GetState(item.order))
                    .OfType<TaskState>(),
            ]
            : [];
}
