namespace Zelkora.Game;

/// <summary>
/// Coins that are the player's already but still wait for a tap on Claim. They are saved, so that quitting first loses
/// nothing, and taking them empties the account, so that they are paid once.
/// </summary>
public sealed class OwedCoins
{
    private const int PaidOutMessage = 1130;

    private readonly string key;

    private OwedCoins(string key) => this.key = key;

    /// <summary>Bought, or won on the wheel.</summary>
    public static OwedCoins Prize { get; } = new("_owed_prize_coins");

    public static OwedCoins Daily { get; } = new("_owed_daily_coins");

    public static OwedCoins Welcome { get; } = new("_owed_welcome_coins");

    public static OwedCoins Scratch { get; } = new("_owed_scratch_coins");

    /// <summary>Credits whatever an earlier visit left unclaimed, and says so.</summary>
    public static void PayOut()
    {
        var coins = Prize.Take() + Daily.Take() + Welcome.Take() + Scratch.Take();
        if (coins == 0)
            return;
        CurrencyModel.Instance.AddCoins(coins);
        ToastControl.Instance.ToastMessage(ConfigMgr.Instance.GetMessage(PaidOutMessage, coins));
    }

    /// <summary>Returns all that is owed now.</summary>
    public int Add(int coins)
    {
        PlayerPrefsMgr.Instance.AddInt(key, coins);
        return PlayerPrefsMgr.Instance.GetCount(key);
    }

    /// <summary>The caller must credit the result in this same frame.</summary>
    public int Take()
    {
        var coins = PlayerPrefsMgr.Instance.GetCount(key);
        PlayerPrefsMgr.Instance.DeleteKey(key);
        return coins;
    }
}
