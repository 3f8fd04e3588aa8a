namespace Zelkora.Server;

/// <summary>A play-money gift card. It costs its face value in card value, or its price in points.</summary>
internal sealed record GiftCard(int Id, int Dollars, int Points)
{
    /// <summary>The game sells the first for card value and the next two for points.</summary>
    public static IReadOnlyList<GiftCard> All { get; } =
    [new(1, Dollars: 10, Points: 14_000), new(2, Dollars: 5, Points: 7_500), new(3, Dollars: 20, Points: 25_000)];

    public string Face => $"${Dollars}";

    public string Name => $"{Face} Play Card";

    public string Picture => $"Goods/card-{Dollars}";

    public static GiftCard? Find(long id) => All.FirstOrDefault(card => card.Id == id);
}
