namespace Zelkora.Game.Framework;

// What the player owns, has bought and is owed.
public sealed partial class PlayerPrefsMgr
{
    public int CoinCount
    {
        get => GetInt("_CoinCount", ConfigMgr.Instance.Global.DefaultCoin);
        set => SetInt("_CoinCount", value);
    }

    public float CardValue
    {
        get => GetFloat("_CardValue", 0);
        set => SetFloat("_CardValue", value);
    }

    public int PointValue
    {
        get => GetInt("_PointValue", 0);
        set => SetInt("_PointValue", value);
    }

    /// <summary>The balances have been pushed to the server once.</summary>
    public bool bCurrencyUpload
    {
        get => GetInt("currency_upload", 0) == 1;
        set => SetBool("currency_upload", value);
    }

    public bool NoAdsForever
    {
        get => GetInt("_NoAdsForever", 0) != 0;
        set => SetBool("_NoAdsForever", value);
    }

    public bool StopLimitSale
    {
        get => GetInt("_StopLimitSale", 0) != 0;
        set => SetBool("_StopLimitSale", value);
    }

    public bool IsVip
    {
        get => GetInt("_IsVip", 0) != 0;
        set => SetBool("_IsVip", value);
    }

    /// <summary>When the subscription offer was last asked for. The first read stores the game time.</summary>
    public DateTime ShowSubViewTime
    {
        get => GetOrStoreDate("show_subscribe_view_time", TimeMgr.Instance.NowTime);
        set => SetDate("show_subscribe_view_time", value);
    }

    public bool FirstShowSubView
    {
        get => GetInt("first_show_sub_view", 1) == 1;
        set => SetBool("first_show_sub_view", value);
    }

    /// <summary>The last day judged for a subscriber's coins, as yyyymmdd; -1 for never.</summary>
    public int LastOpenGameDay
    {
        get => GetInt("_LastOpenGameDay", -1);
        set => SetInt("_LastOpenGameDay", value);
    }

    /// <summary>Stored inverted: "0" is true.</summary>
    public bool HasGetDailyReward
    {
        get => GetInt("_hasGetDailyReward", 1) == 0;
        set => SetBool("_hasGetDailyReward", !value);
    }

    /// <summary>Whether the first purchase of coins, which is doubled, is still to come; unlike the next, it uses nothing up.</summary>
    public bool FirstChargeAhead => GetInt("_IsFirstCharge", 1) != 0;

    /// <summary>True on the first read of an install only: reading it uses it up.</summary>
    public bool IsFirstCharge
    {
        get
        {
            bool first = GetInt("_IsFirstCharge", 1) != 0;
            SetBool("_IsFirstCharge", false);
            return first;
        }
    }
}
