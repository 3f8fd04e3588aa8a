using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>A lottery that the host offers between questions.</summary>
public sealed class LotteryCfg(LotteryABCfg host)
{
    public const int NoLimit = -1;

    /// <summary>The activity to draw. The host only knows the official server's ids.</summary>
    public int Group => PlatformToOrvo.Instance.IsOfficialServer ? host.group : 0;

    /// <summary>The amount that the reward dialog announces.</summary>
    public int Reward => host.cash;

    public int LimitInDay => host.limitinday;

    public int LimitTimes => host.limittimes;

    public int RewardType => host.rewardtype;

    public LotteryType LotteryType => (LotteryType)host.lotterytype;
}
