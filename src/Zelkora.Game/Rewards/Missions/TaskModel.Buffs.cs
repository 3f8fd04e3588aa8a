namespace Zelkora.Game.Rewards;

// Buffs never run side by side: one that is claimed while another runs is merged into it, and lengthens it.
public sealed partial class TaskModel
{
    /// <summary>When the running buff and all that were merged into it end; the least date while none runs.</summary>
    public DateTime buffFinishTime { get; private set; }

    private IEnumerable<(TaskCfg Row, TaskState State)> Buffs =>
        m_taskList.Zip(_stateList).Where(mission => mission.First.IsBuff && mission.Second.bObtained);

    public bool IsBuffRunning()
    {
        UpdateBuffTime(notice: false);
        return TimeMgr.Instance.NowTime < buffFinishTime;
    }

    public void NoticeBuffTimeChange() => UpdateBuffTime(notice: true);

    public void UpdateBuffTime(bool notice)
    {
        var now = TimeMgr.Instance.NowTime;
        TaskState? head = null;
        buffFinishTime = DateTime.MinValue;
        foreach (var (row, state) in Buffs.Where(buff => !buff.State.rewardOverTime))
        {
            if (state.rewardPeriod == 0)
                state.rewardPeriod = row.RewardPeriod;
            var end = state.obtainedTime.AddSeconds(state.rewardPeriod);
            if (now >= end)
                state.rewardOverTime = true;
            else if (head is null)
                (head, buffFinishTime) = (state, end);
            else if (state.obtainedTime < buffFinishTime)
            {
                head.rewardPeriod += row.RewardPeriod;
                state.rewardOverTime = true;
                buffFinishTime = buffFinishTime.AddSeconds(row.RewardPeriod);
            }
        }
        if (notice)
            DataUpdate(ENotice.BuffTime);
    }

    /// <summary>Whether one mission's buff is still waiting for its turn.</summary>
    /// <param name="finishTime">The end of its turn while that runs; otherwise the least date.</param>
    public bool UpdateBuffTime(TaskState state, out DateTime finishTime)
    {
        finishTime = DateTime.MinValue;
        if (!state.bObtained || StartOfTurn(state) is not { } start)
            return false;
        var now = TimeMgr.Instance.NowTime;
        if (state.rewardOverTime && now < start)
            return true;
        var end = start.AddSeconds(m_taskList[state.orderId].RewardPeriod);
        if (now < end)
            finishTime = end;
        return false;
    }

    /// <summary>Null for a buff whose whole chain has ended.</summary>
    private DateTime? StartOfTurn(TaskState state)
    {
        if (!state.rewardOverTime)
            return state.obtainedTime;
        DateTime? start = null;
        foreach (var (row, earlier) in Buffs.Where(buff => buff.State.orderId < state.orderId))
            start = (earlier.rewardOverTime ? start : earlier.obtainedTime)?.AddSeconds(row.RewardPeriod);
        return start;
    }
}
