namespace Zelkora.Game.Framework;

/// <summary>Keeps the counters of a top bar up to date. Its view registers on <see cref="CurrencyModel"/>.</summary>
public sealed class BalanceBar(Label card, Label? points, Label coins, Image coinIcon)
{
    /// <summary>For a bar with the TopBar piece's own child names.</summary>
    public BalanceBar(Node bar)
        : this(
            BaseView.Find<Label>(bar, "bg_card/lb_card"),
            BaseView.Find<Label>(bar, "bg_point/lb_point"),
            BaseView.Find<Label>(bar, "bg_coin/lb_coin"),
            BaseView.Find<Image>(bar, "bg_coin/img_coin")
        ) { }

    /// <summary>Writes them all, and makes this the bar that coins fly to.</summary>
    public void Show()
    {
        UIMgr.Instance.IMG_Coin = coinIcon;
        UpdateData(ENotice.CurCard);
        UpdateData(ENotice.CurPoint);
        UpdateData(ENotice.CurCoins);
    }

    /// <summary>Writes only the counter named, since another may be waiting for coins to land.</summary>
    public void UpdateData(ENotice code)
    {
        CurrencyModel model = CurrencyModel.Instance;
        if (code == ENotice.CurCard)
            card.Text = Money.Figure(model.CardValue);
        else if (code == ENotice.CurPoint)
            points?.Text = Money.Count(model.PointValue);
        else if (code == ENotice.CurCoins)
            coins.Text = Money.Count(model.CoinCount);
    }
}
