/*
 * Shows the sale row's price and coins, and counts down to an end time read once per showing.
 * Update rewrites the clock only when the whole second changes. The purchase itself goes through
 * CurrencyControl.
 */
namespace Zelkora.Game.Rewards;

/// <summary>The newcomer's special offer, with the time that is left to take it.</summary>
public sealed class LimitSaleView : BaseDialog
{
    private Label lb_time = null!;
    private DateTime end;
    private long shownSeconds;

    public override string Path => "UI/LimitSaleView";
    public override bool NeedUpdate => true;

    public override void Init()
    {
        var row = ConfigMgr.Instance.GetConfig<ShopCfg>(ShopCfg.SaleKey)!;
        BindButton("img_bg/btn_close", Close);
        BindButton("img_bg/btn_buy", () => CurrencyControl.Instance.BuyGoods(row.Key));
        SetText("img_bg/btn_buy/lb_price", row.Price);
        SetText("img_bg/btn_buy/Text", row.Desc);
        SetText("img_bg/lb_coins", Money.Count(row.Coins));
        lb_time = Find<Label>("img_bg/bg_time/lb_time");
    }

    public override void OnShow()
    {
        end = TimeMgr.Instance.LimitSaleEnd;
        // No clamped count can equal -1, so the first Update writes the label even when 0 seconds
        // are left.
        shownSeconds = -1;
        Update();
    }

    public override void Update()
    {
        var seconds = Math.Max(0, (long)(end - TimeUtil.DeviceNow).TotalSeconds);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        // Hours are not wrapped into days: 3725 seconds give 01:02:05 and 90000 give 25:00:00.
        lb_time.Text = $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    public override void OnClose()
    {
        // Closing after the time has run out also ends the sale on the main screen.
        if (!TimeMgr.Instance.HasLimitSale())
            MainControl.Instance.StopLimitSale();
        Utils.Upload103Default("zmk_popup_clear", "sale");
    }
}
