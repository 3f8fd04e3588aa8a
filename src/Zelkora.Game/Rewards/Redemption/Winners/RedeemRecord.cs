namespace Zelkora.Game.Rewards;

/// <summary>One entry of the winners list.</summary>
public sealed record RedeemRecord
{
    public required string nickName { get; init; }
    public string? avatar { get; init; }
    public required string country { get; init; }
    public required string goodsName { get; init; }
    public string? goodsImage { get; init; }
    public float price { get; init; }

    /// <summary>When it was redeemed, in Unix milliseconds.</summary>
    public long stamp { get; init; }
}
