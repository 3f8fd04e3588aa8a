namespace Zelkora.Game.Rewards;

/// <summary>The two kinds of mission reward. A buff is shown and counted down, and changes no prize.</summary>
public enum TaskRewardType
{
    CardValue = 0,
    Buff = 1,
}
