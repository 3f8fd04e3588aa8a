namespace Zelkora.Game.Rewards;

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

    /// <inheritdoc cref="CoinCollecting.CollectCoins"/>
    protected Tween? Collect(int amount, Node source) => flight = this.CollectCoins(amount, source);
}
