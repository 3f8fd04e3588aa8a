namespace Zelkora.Game.Rewards;

/// <summary>The saved form of the missions' progress.</summary>
internal static class TaskListText
{
    /// <summary>One state for each of the table's rows; fresh where the text has none or cannot be read.</summary>
    public static TaskState[] Read(string text, int rows)
    {
        var saved = Json.TryRead<Saved?[]>(text) ?? [];
        return [.. Enumerable.Range(0, rows).Select(index => Restore(index, saved.ElementAtOrDefault(index)))];
    }

    public static string Write(IEnumerable<TaskState> states) => Json.Write(states.Select(Save));

    private static TaskState Restore(int index, Saved? saved) =>
        saved is null
            ? new() { orderId = index }
            : new()
            {
                orderId = index,
                bFinish = saved.bFinish,
                completed = saved.completed,
                bObtained = saved.bObtained,
                obtainedTime = DateText.Parse(saved.obtainedTime ?? "") ?? default,
                rewardPeriod = (double)saved.rewardPeriod,
                rewardOverTime = saved.rewardOverTime,
            };

    private static Saved Save(TaskState state) =>
        new(
            state.orderId,
            state.bFinish,
            state.completed,
            state.bObtained,
            DateText.Format(state.obtainedTime),
            // Adding 0.0 gives a whole number the decimal point that the format has.
            (decimal)state.rewardPeriod + 0.0m,
            state.rewardOverTime
        );

    private sealed record Saved(
        int orderId,
        bool bFinish,
        int completed,
        bool bObtained,
        string? obtainedTime,
        decimal rewardPeriod,
        bool rewardOverTime
    );
}
