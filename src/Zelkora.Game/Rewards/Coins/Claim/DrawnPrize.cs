namespace Zelkora.Game.Rewards;

/// <summary>Coins or hints from the wheel or the reels. They are owed from the draw until they are handed over.</summary>
public sealed record DrawnPrize(PrizeKind Kind, int Count, string Icon)
{
    public bool IsCoins => Kind == PrizeKind.Coins;

    /// <summary>Its name in analytics.</summary>
    public string Word =>
        Kind switch
        {
            PrizeKind.Pass => "pass",
            PrizeKind.Boom => "boom",
            _ => $"{Count}coins",
        };

    private OwedPrize Account =>
        Kind switch
        {
            PrizeKind.Pass => OwedPrize.DrawnPasses,
            PrizeKind.Boom => OwedPrize.DrawnBooms,
            _ => OwedPrize.DrawnCoins,
        };

    public void Owe() => Account.Add(Count);

    /// <summary>Credits hints. Coins are left to the caller, whose dialog flies them.</summary>
    public void Settle(int times = 1)
    {
        Account.Settle(Count);
        if (Kind == PrizeKind.Pass)
            GameModel.Instance.PassCount += Count * times;
        else if (Kind == PrizeKind.Boom)
            GameModel.Instance.BoomCount += Count * times;
    }
}
