namespace Zelkora.Game.Rewards;

/// <summary>What a mission pays: card value in dollars, or a buff that lasts the given seconds.</summary>
public sealed record TaskReward(TaskRewardType type, float value = 0, double seconds = 0);
