/*
 * Sends the player from a passed level back to the quiz view.
 */
namespace Zelkora.Game;

// The slot machine's screens.
public sealed partial class LotteryControl
{
    public void OpenLotteryView() { }

    public void OpenLotteryViewByLevelPass(bool backToLevel) => QuizControl.Instance.BackToQuziViewByLottery();
}
