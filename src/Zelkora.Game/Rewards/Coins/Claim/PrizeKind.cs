namespace Zelkora.Game.Rewards;

/// <summary>What the wheel and the reels can pay on the device itself.</summary>
public enum PrizeKind
{
    Coins,
    Pass,
    Boom,
}
