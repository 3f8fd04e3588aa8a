namespace Zelkora.Game;

/// <summary>Owns the slot machine.</summary>
public sealed class LotteryControl : BaseControl<LotteryControl>
{
    public void OpenLotteryView() { }
}
