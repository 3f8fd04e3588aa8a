using System.Globalization;

namespace Zelkora.Game;

/// <summary>Shows the tickets and the time until the next, and asks the server for that one until it has come.</summary>
public sealed class TicketCounter : Component
{
    private const int RetrySeconds = 10;

    private Routine? nextQuestion;

    public Label Count { get; set; } = null!;
    public TimerText Countdown { get; set; } = null!;

    private static TicketInfo Ticket => BattleModel.Instance.ticket;

    public void UpdateTicketText()
    {
        nextQuestion?.Stop();
        Count.Text = Ticket.count.ToString(CultureInfo.InvariantCulture);
        if (Ticket.count >= Constants.MAX_BATTLE_TICKET_NUMBER)
        {
            Countdown.Stop();
            Countdown.setText(WordText.GetWord(EWord.Full));
        }
        else if (Ticket.recoveryTime >= 1)
        {
            Countdown.Stop();
            Countdown.SetTime((int)Math.Min(Ticket.recoveryTime, int.MaxValue));
            Countdown.setCountDownComplete(AskServer);
            Countdown.Run();
        }
        else if (IsRunning)
            nextQuestion = Delay(1, AskServer);
    }

    // A good reply reaches the screens as a notice.
    private void AskServer() =>
        UIMgr.Instance.StartCoroutine(
            BattleApi.Instance.GetTicketInfo(ok =>
            {
                if (ok)
                    return;
                Ticket.time = Math.Min(Constants.TICKET_RECOVERY_TIME, RetrySeconds) * 1000L;
                BattleModel.Instance.UpdateBattleTicket();
            })
        );
}
