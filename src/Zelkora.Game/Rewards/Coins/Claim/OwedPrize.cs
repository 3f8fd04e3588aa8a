namespace Zelkora.Game.Rewards;

/// <summary>
/// An account of coins or hints that are the player's already but still wait for a spin to end or a tap on Claim. It is
/// saved, so that quitting first loses nothing. Card value and points need none: the server keeps those.
/// </summary>
public sealed class OwedPrize
{
    private const int CoinsPaidMessage = 1130;
    private const int PrizesPaidMessage = 1820;

    private readonly string key;

    private OwedPrize(string key) => this.key = key;

    /// <summary>The coins in the claim dialog: bought, or won on the wheel.</summary>
    public static OwedPrize Claim { get; } = new("_owed_prize_coins");

    public static OwedPrize Daily { get; } = new("_owed_daily_coins");

    public static OwedPrize Welcome { get; } = new("_owed_welcome_coins");

    public static OwedPrize Scratch { get; } = new("_owed_scratch_coins");

    public static OwedPrize Level { get; } = new("_owed_level_coins");

    public static OwedPrize DrawnCoins { get; } = new("_owed_drawn_coins");

    public static OwedPrize DrawnPasses { get; } = new("_owed_drawn_passes");

    public static OwedPrize DrawnBooms { get; } = new("_owed_drawn_booms");

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    /// <summary>Credits whatever an earlier visit left unclaimed, and says so.</summary>
    public static void PayOut()
    {
        var coins = new[] { Claim, Daily, Welcome, Scratch, Level, DrawnCoins }.Sum(account => account.Take());
        var (passes, booms) = (DrawnPasses.Take(), DrawnBooms.Take());
        if ((coins, passes, booms) == (0, 0, 0))
            return;

        CurrencyModel.Instance.AddCoins(coins);
        GameModel.Instance.PassCount += passes;
        GameModel.Instance.BoomCount += booms;
        var message = (passes, booms) == (0, 0) ? CoinsPaidMessage : PrizesPaidMessage;
        ToastControl.Instance.ToastMessage(ConfigMgr.Instance.GetMessage(message, coins));
    }

    /// <summary>Returns all that is owed now.</summary>
    public int Add(int count)
    {
        Prefs.SetCount(key, Prefs.GetCount(key) + count);
        return Prefs.GetCount(key);
    }

    /// <summary>Strikes out one prize, which the caller must credit in this same frame.</summary>
    public void Settle(int count) => Add(-count);

    /// <summary>Empties the account. The caller must credit the result in this same frame.</summary>
    public int Take()
    {
        var count = Prefs.GetCount(key);
        Prefs.DeleteKey(key);
        return count;
    }
}
