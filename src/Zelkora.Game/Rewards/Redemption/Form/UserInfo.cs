namespace Zelkora.Game.Rewards;

/// <summary>Who a gift card or a payout goes to.</summary>
public sealed class UserInfo
{
    public const int Man = 1;
    public const int Woman = 2;

    public string? nickName { get; init; }

    /// <summary>The address of the portrait.</summary>
    public string? avatar { get; init; }
    public string? email { get; init; }
    public int gender { get; init; } = Man;

    /// <summary>A country code.</summary>
    public string? country { get; init; }
    public string? paypalAccount { get; init; }
}
