namespace Zelkora.Game.Rewards;

/// <summary>Where one of the host's point lotteries is offered.</summary>
public enum LotteryType
{
    Game = 0,
}
