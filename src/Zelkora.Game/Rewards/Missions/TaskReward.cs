namespace Zelkora.Game.Rewards;

/// <summary>What a mission pays. The value is in dollars, and unused for a buff.</summary>
public sealed record TaskReward(TaskRewardType type, float value = 0);
