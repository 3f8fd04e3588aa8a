namespace Zelkora.Game;

/// <summary>A dialog that pays coins: they fly to the counter of the screen beneath, and then it closes.</summary>
public abstract class CoinDialog : BaseDialog
{
    private Tween? flight;

    /// <summary>While the coins fly, the dialog's buttons and the back key should do nothing.</summary>
    protected bool IsCollecting => flight is { IsDone: false };

    public override void OnBack() => CloseUnlessCollecting();

    protected void CloseUnlessCollecting()
    {
        if (!IsCollecting)
            Close();
    }

    /// <summary>Credits the coins at once and closes the dialog when they have landed.</summary>
    /// <returns>The flight; null when there is no counter to fly to or no dialog to fly from.</returns>
    protected Tween? Collect(int amount, Node source)
    {
        if (!IsOpen || IsClosing || UIMgr.Instance.IMG_Coin?.Node is not { IsAlive: true } counter)
        {
            CurrencyModel.Instance.AddCoins(amount);
            Close();
            return null;
        }
        flight = VideoHelper.CoinAnim(Root, source.WorldPosition, counter.WorldPosition).OnComplete(Close);
        CurrencyModel.Instance.AddCoinByTween(amount, flight);
        return flight;
    }
}
