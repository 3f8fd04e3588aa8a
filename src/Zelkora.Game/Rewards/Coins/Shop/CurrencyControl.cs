using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Spends coins, and sells them through the host's store, one purchase at a time.</summary>
public sealed class CurrencyControl : BaseControl<CurrencyControl>
{
    private const int NoAdsRestoredMessage = 27;
    private const int NotPaidMessage = 34;

    private static readonly string[] LabelsByKey = ["bigsale", "0.99", "1.99", "4.99", "8.99", "19.99", "noads"];

    private readonly LimitSaleView m_LimitSaleView = new();
    private readonly ShopView m_ShopView = new();
    private ShopCfg? pending;

    private static CurrencyModel Model => CurrencyModel.Instance;

    /// <param name="view">The view that gets control back when the shop closes.</param>
    public void OpenShopView(IView view) => m_ShopView.Open(view);

    public void OpenLimitSaleView(string entrance) => m_LimitSaleView.Open();

    public void UseCoins(int amount, Action<bool>? handler)
    {
        var affordable = Model.CoinCount >= amount;
        if (affordable)
            Model.CoinCount -= amount;
        handler?.Invoke(affordable);
    }

    public void BuyGoods(int shopId)
    {
        if (pending is not null || ConfigMgr.Instance.GetConfig<ShopCfg>(shopId) is not { } row)
            return;
        pending = row;
        OrvoToPlatform.Pay(row, PayCallBack);
        Utils.Upload103Default("zmk_shop_click", LabelsByKey.ElementAtOrDefault(shopId - 1) ?? $"{shopId}");
    }

    /// <summary>Pays for a video without a dialog or a flight.</summary>
    public void WatchVideoGetCoins() => Stage.Current.Shared<VideoRequest>().Start(WatchVideoGetCoinCallBack);

    /// <summary>The host has found that the player owns the end to adverts. It is never taken away.</summary>
    public void ResetNoAds(bool isNoAds)
    {
        if (!isNoAds)
            return;
        Model.NoAdsForever = true;
        ToastControl.Instance.ToastMessage(NoAdsRestoredMessage);
    }

    public void StopLimitSale()
    {
        m_LimitSaleView.Close();
        MainControl.Instance.StopLimitSale();
    }

    private static void WatchVideoGetCoinCallBack(bool watched)
    {
        if (watched)
            Model.AddCoins(ConfigMgr.Instance.Global.CoinForVideo);
    }

    private void PayCallBack(int type, string msg)
    {
        if (type != (int)ENotice.PayDollar || pending is not { } row)
            return;
        var paid = HostResult.IsOn(msg);
        pending = null;
        PlatformToOrvo.Instance.callback -= PayCallBack;
        if (paid)
            Grant(row);
        else
            ToastControl.Instance.ToastMessage(NotPaidMessage);
    }

    private void Grant(ShopCfg row)
    {
        if (row.RemoveAds)
            Model.NoAdsForever = true;

        // Reading the flag uses it up, so a purchase without coins must not look at it.
        var hasCoins = row.Coins > 0;
        var coins = hasCoins && PlayerPrefsMgr.Instance.IsFirstCharge ? row.Coins * 2 : row.Coins;
        ClaimView.Congratulate("Quiz", row.Icon, coins, hasCoins, showNoAds: hasCoins && row.RemoveAds);

        if (row.Key == ShopCfg.SaleKey)
            StopLimitSale();
    }
}
