namespace Zelkora.Game.Rewards;

/// <summary>The player's progress in one mission.</summary>
public sealed class TaskState
{
    public int orderId { get; init; }
    public bool bFinish { get; set; }
    public int completed { get; set; }
    public bool bObtained { get; set; }
    public DateTime obtainedTime { get; set; }

    /// <summary>The buff's seconds, with those of the later buffs that were merged into it.</summary>
    public double rewardPeriod { get; set; }

    /// <summary>The buff has ended, or was merged into an earlier one.</summary>
    public bool rewardOverTime { get; set; }

    public bool IsWaiting => bFinish && !bObtained;
}
