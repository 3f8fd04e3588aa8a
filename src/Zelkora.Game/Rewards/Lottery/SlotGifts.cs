namespace Zelkora.Game.Rewards;

/// <summary>What the slot machine's gifts are worth.</summary>
public static class SlotGifts
{
    /// <summary>In the order of <see cref="SlotGift"/>.</summary>
    private static readonly DrawnPrize[] Prizes =
    [
        new(PrizeKind.Coins, 20, "day2_coin"),
        new(PrizeKind.Coins, 50, "day3_coin"),
        new(PrizeKind.Coins, 100, "day4_coin"),
        new(PrizeKind.Pass, 1, "icon_pass"),
        new(PrizeKind.Boom, 2, "icon_boom"),
    ];

    /// <summary>Null for no gift, and for card value, whose amount comes with its draw.</summary>
    public static DrawnPrize? Prize(this SlotGift gift) => Prizes.ElementAtOrDefault((int)gift);
}
