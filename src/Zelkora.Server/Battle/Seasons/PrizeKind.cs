namespace Zelkora.Server;

/// <summary>What a season prize is paid in. The numbers go on the wire.</summary>
internal enum PrizeKind
{
    CardValue = 1,
    Coins = 2,
    Cash = 5,
}
