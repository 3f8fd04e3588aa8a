namespace Zelkora.Game;

// The slot machine's screens.
public sealed partial class LotteryControl
{
    public void OpenLotteryView() { }
}
