using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

// A battle's clock cannot be stopped: the time of a pause is caught up when it ends, rival's answers and all.
public sealed partial class BattleControl
{
    private const float RoundSeconds = BattleQuizView.TIME_OUT;

    private bool m_reachable = true;
    private bool bPause;
    private double m_pauseTime;

    /// <summary>What the round's clock showed at the pause; null when the rule guide still holds the round.</summary>
    private float? m_remaing;

    private static NetworkTip? ShownTip => Views.GetViewInstance<NetworkTip>() is { bVisible: true } tip ? tip : null;

    public void OnAppPause(bool paused)
    {
        if (paused || m_reachable)
            OnConnectLost(paused);
    }

    public void NotifyNetReachable(bool connected)
    {
        Log.Info($"onReachableChanged: {connected}");
        m_reachable = connected;
        if (connected)
            CloseNetworkTip();
        else if (ShownTip is { NetError: true })
            return;
        else
            Views.GetView<NetworkTip>().Open(false, null, null, false);
        OnConnectLost(!connected);
    }

    /// <summary>Only the round screen hears of the network, so what it heard must not outlive it.</summary>
    public void OnRoundScreenClosed()
    {
        (m_index, bPause, m_reachable) = (NoRound, false, true);
        CloseNetworkTip();
    }

    private static void CloseNetworkTip()
    {
        if (ShownTip is { NetError: false } tip)
            tip.Close();
    }

    private void OnConnectLost(bool lost)
    {
        if (m_index == NoRound || bPause == lost)
            return;
        bPause = lost;
        Log.Info($"OnConnectLost: {lost}");
        var now = Stage.Current.Clock.RealTime;
        if (lost)
            (m_remaing, m_pauseTime) = (RoundScreen.OnPause(), now);
        else if (m_remaing is { } remaining)
            CatchUp(remaining - (now - m_pauseTime));
    }

    /// <param name="left">What the paused round's clock would show now; below 0 by as much as it has run over.</param>
    private void CatchUp(double left)
    {
        var sameRound = left > 0;
        var answered = Model.HasOwnChoice;
        for (; left <= 0; left += RoundSeconds)
        {
            FakeTurn(0);
            if (!answered)
                Model.ComboNum = 0;
            answered = false;
            if (!NextTurn())
                return;
        }

        FakeTurn((float)left);
        Restore((float)left, keepOptions: sameRound);
    }

    private void Restore(float left, bool keepOptions)
    {
        Log.Info(FormattableString.Invariant($"Restore: {m_index}, time: {left}"));
        RoundScreen.Restore(left, keepOptions, Model.quizList[m_index], new QuizExtraInfo(m_index));
    }

    /// <summary>Counts the rival's answer of the current round, if it came before the clock showed this time.</summary>
    private void FakeTurn(float left)
    {
        var recorded = Model.answerList[m_index];
        if (!recorded.IsDue(left))
            return;
        recorded.hasChecked = true;
        AddTurnScore(recorded);
    }

    /// <summary>Straight into the model: no bar counts these points up.</summary>
    private void AddTurnScore(AnswerData recorded)
    {
        if (recorded.answer == Model.quizList[m_index].answer)
            Model.AddScore(BattleModel.Rival, Scorer.GetScore(recorded.answer_time));
    }
}
