namespace Zelkora.Game.Rewards;

/// <summary>One point lottery in the host's settings, spelt as the host spells it.</summary>
public sealed class LotteryABCfg
{
    public int group { get; init; }
    public int cash { get; init; }
    public int limitinday { get; init; }
    public int limittimes { get; init; }
    public int rewardtype { get; init; }
    public int lotterytype { get; init; }
}
