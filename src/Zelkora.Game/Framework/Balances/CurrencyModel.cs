using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The one owner of coins, card value, points and the no-ads flag. Stores and announces every change.</summary>
public sealed class CurrencyModel : BaseModel<CurrencyModel>
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public int CoinCount
    {
        get => Prefs.CoinCount;
        set
        {
            StoreCoins(value);
            DataUpdate(ENotice.CurCoins);
        }
    }

    public float CardValue
    {
        get => Prefs.CardValue;
        set
        {
            Prefs.CardValue = value;
            DataUpdate(ENotice.CurCard);
        }
    }

    public int PointValue
    {
        get => Prefs.PointValue;
        set
        {
            Prefs.PointValue = value;
            DataUpdate(ENotice.CurPoint);
        }
    }

    public bool NoAdsForever
    {
        get => Prefs.NoAdsForever;
        set
        {
            Prefs.NoAdsForever = value;
            DataUpdate(ENotice.NoAds);
        }
    }

    public bool NoAds => NoAdsForever;

    public void AddCoins(int amount) => CoinCount = CoinsWith(amount);

    /// <summary>Stores at once, so that closing the screen mid-flight loses nothing; counters change on landing.</summary>
    public void AddCoinByTween(int amount, Tween tween)
    {
        StoreCoins(CoinsWith(amount));
        tween.OnComplete(() => DataUpdate(ENotice.CurCoins));
    }

    /// <inheritdoc cref="AddCoinByTween"/>
    public void AddCardValueByTween(float value, Tween tween)
    {
        Prefs.CardValue += value;
        tween.OnComplete(() => DataUpdate(ENotice.CurCard));
    }

    // A sum that wrapped round would turn a gift into a debt.
    private int CoinsWith(int amount) => int.CreateSaturating((long)CoinCount + amount);

    private static void StoreCoins(int coins)
    {
        bool changed = coins != Prefs.CoinCount;
        Prefs.CoinCount = coins;
        if (changed)
            UIMgr.Instance.StartCoroutine(WebApi.Instance.pushUserCoin(coins));
    }
}
