namespace Zelkora.Game.Rewards;

/// <summary>The card value and coins above the list and above a card. Coins fly here for as long as its view is open.</summary>
internal sealed class ScratchTopBar
{
    private readonly BaseView view;
    private readonly BalanceBar counters;
    private Image? backupCoin;
    private bool isShown;

    public ScratchTopBar(BaseView view, Node bar)
    {
        this.view = view;
        counters = new BalanceBar(
            BaseView.Find<Label>(bar, "bg_card/lb_card"),
            points: null,
            BaseView.Find<Label>(bar, "bg_coin/lb_coin"),
            BaseView.Find<Image>(bar, "bg_coin/img_coin")
        );
    }

    public void Show()
    {
        // A view is shown again when the shop hands back to it, and the shop's counter is not the one to return to.
        if (!isShown)
            backupCoin = UIMgr.Instance.IMG_Coin;
        isShown = true;
        counters.Show();
        CurrencyModel.Instance.RegisterDataUpdate(view);
    }

    public void UpdateData(ENotice code) => counters.UpdateData(code);

    public void Close()
    {
        UIMgr.Instance.IMG_Coin = backupCoin;
        CurrencyModel.Instance.UnRegisterDataUpdate(view);
    }
}
