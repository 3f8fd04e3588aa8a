namespace Zelkora.Game.Battle;

/// <summary>Shows the tickets and the time until the next, and asks the server for that one until it has come.</summary>
public sealed class TicketCounter : Component
{
    private const int RetrySeconds = 10;
    private const int LongestWait = 60;

    private Routine? nextQuestion;

    /// <summary>Doubles with every answer that names no time, as a server may never have a ticket to give.</summary>
    private int wait = 1;

    public Label Count { get; set; } = null!;
    public TimerText Countdown { get; set; } = null!;

    private static TicketInfo Ticket => BattleModel.Instance.ticket;

    public void UpdateTicketText()
    {
        nextQuestion?.Stop();
        Count.Text = Money.Count(Ticket.count);
        if (Ticket.count >= Constants.MAX_BATTLE_TICKET_NUMBER)
        {
            wait = 1;
            Countdown.Stop();
            Countdown.setText(WordText.GetWord(EWord.Full));
        }
        else if (Ticket.recoveryTime >= 1)
        {
            wait = 1;
            Countdown.Stop();
            Countdown.showHour = Ticket.recoveryTime >= TimeSpan.SecondsPerHour;
            Countdown.SetTime((int)Math.Min(Ticket.recoveryTime, int.MaxValue));
            Countdown.setCountDownComplete(AskServer);
            Countdown.Run();
        }
        else if (IsRunning)
            nextQuestion = Delay(wait, AskServer);
    }

    private void AskServer() => UIMgr.Instance.StartCoroutine(BattleApi.Instance.GetTicketInfo(OnAnswer));

    private void OnAnswer(bool ok)
    {
        if (!ok)
            Ticket.time = Math.Min(Constants.TICKET_RECOVERY_TIME, RetrySeconds) * 1000L;
        wait = Math.Min(wait * 2, LongestWait);
        if (IsAlive)
            UpdateTicketText();
    }
}
