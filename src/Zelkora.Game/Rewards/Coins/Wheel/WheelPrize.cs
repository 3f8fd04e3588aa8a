namespace Zelkora.Game;

/// <summary>A sector of the lucky wheel that can be won. Sector n is at the top when the wheel is turned by 60 n degrees.</summary>
public sealed record WheelPrize(int Sector, int Chances, WheelPrize.Kind What, int Count, string Icon)
{
    public enum Kind
    {
        Coins,
        Boom,
        Pass,
    }

    /// <summary>Sector 1, the gift card, is not among them.</summary>
    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        new(2, 60, Kind.Coins, 20, "icon_coin1"),
        new(3, 10, Kind.Boom, 2, "icon_boom"),
        new(4, 10, Kind.Pass, 1, "icon_pass"),
        new(5, 12, Kind.Coins, 50, "icon_coin3"),
        new(6, 7, Kind.Coins, 100, "icon_coin5"),
    ];

    public int Angle => 60 * Sector;

    /// <summary>Its name in analytics.</summary>
    public string Label =>
        What switch
        {
            Kind.Boom => "boom",
            Kind.Pass => "pass",
            _ => $"{Count}coins",
        };

    public static WheelPrize Draw() => All[DlgHelper.RandomWeight([.. All.Select(prize => prize.Chances)])];

    public void HandOver()
    {
        var isCoin = What == Kind.Coins;
        ClaimView.Congratulate(isCoin ? "Quiz" : "Dialog", Icon, Count, isCoin);
        if (What == Kind.Boom)
            GameModel.Instance.BoomCount += Count;
        else if (What == Kind.Pass)
            GameModel.Instance.PassCount += Count;
    }
}
