using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>How any dialog pays coins.</summary>
public static class CoinCollecting
{
    /// <summary>Credits the coins at once, flies them to the counter beneath and closes the dialog when they land.</summary>
    /// <returns>The flight; null when there is no counter to fly to or no dialog to fly from.</returns>
    public static Tween? CollectCoins(this BaseDialog dialog, int amount, Node source)
    {
        if (!dialog.IsOpen || dialog.IsClosing || UIMgr.Instance.IMG_Coin?.Node is not { IsAlive: true } counter)
        {
            CurrencyModel.Instance.AddCoins(amount);
            dialog.Close();
            return null;
        }
        var flight = VideoHelper
            .CoinAnim(dialog.Root, source.WorldPosition, counter.WorldPosition)
            .OnComplete(dialog.Close);
        CurrencyModel.Instance.AddCoinByTween(amount, flight);
        return flight;
    }
}
