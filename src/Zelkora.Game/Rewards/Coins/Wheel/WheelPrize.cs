namespace Zelkora.Game.Rewards;

/// <summary>A sector of the lucky wheel that can be won. Sector n is at the top when the wheel is turned by 60 n degrees.</summary>
public sealed record WheelPrize(int Sector, int Chances, DrawnPrize Prize)
{
    /// <summary>Sector 1, the gift card, is not among them.</summary>
    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        new(2, 60, new(PrizeKind.Coins, 20, "icon_coin1")),
        new(3, 10, new(PrizeKind.Boom, 2, "icon_boom")),
        new(4, 10, new(PrizeKind.Pass, 1, "icon_pass")),
        new(5, 12, new(PrizeKind.Coins, 50, "icon_coin3")),
        new(6, 7, new(PrizeKind.Coins, 100, "icon_coin5")),
    ];

    public int Angle => 60 * Sector;

    public static WheelPrize Draw() => All[DlgHelper.RandomWeight([.. All.Select(prize => prize.Chances)])];
}
