/*
 * Records and scores both answers of a round and then closes it. A tap comes in through
 * OnOptionClick and the rival's recorded answer through OnTiming, on the clock's ticks. Both go
 * through Choose, which writes the index into the model's chooseList and passes the score to a
 * score bar. GoNext closes the round once both have answered or the clock has run out, and
 * GoNextInternal hands over to the controller.
 */
namespace Zelkora.Game.Battle;

// The two answers of a round, and its close.
public sealed partial class BattleQuizView
{
    private const int KeptRightOption = 2;

    private void OnOptionClick(int index)
    {
        if (!timer.IsCounting || Model.HasOwnChoice)
            return;
        m_testButton.Node.Active = false;
        options.Items[index].ShowSelfClick();

        var answer = Model.answerAction[m_extraInfo.order];
        answer.answer = options.TextOf(index);
        // Milliseconds left, rounded up: 7.25 seconds on the clock gives 7250. The score is worked
        // out from this same number.
        answer.answer_time = (int)MathF.Ceiling(timer.CurrentTime * 1000);
        answer.score = Choose(BattleModel.Own, index, answer.answer_time, leftScoreBar);
        Model.ComboNum = index == options.CorrectIndex ? Model.ComboNum + 1 : 0;
        // When this answer closes the round, GoNext shows the badge itself, as the length of its
        // pause depends on whether the badge starts there.
        if (!CloseIfBothChose())
            combo.ShowCombo(Model.ComboNum);
    }

    /// <summary>Replays the rival's answer when its moment has come. Until the close, only the score gives it away.</summary>
    private void OnTiming()
    {
        var recorded = Model.answerList[m_extraInfo.order];
        if (!recorded.IsDue(timer.CurrentTime) || options.IndexOf(recorded.answer) is not (>= 0 and var index))
            return;
        recorded.hasChecked = true;
        OnPlayerClick(index, recorded.answer_time);
    }

    /// <summary>The rival's answer, scored by its recorded time whatever the clock shows by now.</summary>
    private void OnPlayerClick(int index, int msLeft)
    {
        Choose(BattleModel.Rival, index, msLeft, rightScoreBar);
        CloseIfBothChose();
    }

    private int Choose(int player, int index, int msLeft, BattleScoreBar bar)
    {
        Model.chooseList[player] = index;
        var score = index == options.CorrectIndex ? BattleControl.Instance.Scorer.GetScore(msLeft) : 0;
        bar.AddScore(score);
        return score;
    }

    private bool CloseIfBothChose()
    {
        var both = Model.HasOwnChoice && Model.isPlayerClicked;
        if (both)
            GoNext();
        return both;
    }

    private void GoNext()
    {
        statePhasse = BattleQuizState.Closing;
        // Without this stop, a close that began within a tick would be followed by the clock's own
        // call of GoNext.
        timer.Stop();
        options.Lock();
        m_testButton.Node.Active = false;
        if (!Model.HasOwnChoice)
            Model.ComboNum = 0;

        var chosen = Model.chooseList;
        if (Model.isPlayerClicked)
            options.Items[chosen[BattleModel.Rival]].ShowOpponentClick();
        // The third slot keeps the right option on screen if nobody chose it: with choices 0 and 3
        // and the right option 1, those three stay and the rest fade.
        if (!chosen.Contains(options.CorrectIndex))
            chosen[KeptRightOption] = options.CorrectIndex;
        options.Items[options.CorrectIndex].UpdateOptionState();

        transition = new Sequence(timer.Node)
            .AppendInterval(combo.ShowCombo(Model.ComboNum) ? ComboBadge.Seconds : 0.5f)
            .Append(options.KeepOnly(chosen))
            .AppendInterval(1.5f)
            .Append(options.Hide(chosen))
            .Join(combo.HideCombo())
            .OnComplete(GoNextInternal);
    }

    private void GoNextInternal()
    {
        statePhasse = BattleQuizState.Closed;
        // A count-up goes by frames, so on a slow machine it may still be running.
        leftScoreBar.Commit();
        rightScoreBar.Commit();
        BattleControl.Instance.OpenNextQuizView();
    }
}
