namespace Zelkora.Game.Rewards;

/// <summary>A gift card on offer.</summary>
public sealed record StoreItem
{
    public int id { get; init; }
    public int type { get; init; }
    public required string name { get; init; }
    public string? image { get; init; }

    /// <summary>The price in card value.</summary>
    public float price { get; init; }

    /// <summary>The price in points.</summary>
    public int point { get; init; }

    /// <summary>A short label, such as the face value.</summary>
    public required string description { get; init; }
}
