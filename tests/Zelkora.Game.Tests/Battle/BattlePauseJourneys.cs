/*
 * Checks that a battle keeps its place when the game is paused, resumed or cut off from the
 * network. The tests move the game's clock while it is away, then compare the round, the time left
 * and both scores in the shared BattleModel with what that time should have used up. Time away is
 * counted against rounds of ten seconds each.
 */
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class BattlePauseJourneys
{
    private const string Tip = "UI/ShopCard/NetInterruptView";

    [Fact]
    public void A_pause_that_outlasts_several_rounds_counts_them_for_the_rival()
    {
        using var game = NewGame();
        game.StartBattle();
        game.Answer(0, right: true);
        game.Answer(1, right: true);

        // Leaves while the points are still being counted up, and returns a second into the fifth round.
        game.StayAway(TimeSpan.FromSeconds(game.Clock.CurrentTime + 21));

        Assert.Equal(9, game.Clock.CurrentTime, 0.1);
        Assert.Equal((400, RivalScore(4), 0), (Model.GetScore(0), Model.GetScore(1), Model.ComboNum));
        game.Answer(4, right: true);
        game.WaitForView(Result);
        Assert.Equal((760, RivalScore(5)), (Model.GetScore(0), Model.GetScore(1)));
    }

    [Fact]
    public void A_round_restored_in_its_intro_or_its_close_goes_on()
    {
        using var game = NewGame();
        game.StartBattle();
        // Still inside the intro, before the clock runs; the options must not be shuffled anew on
        // return.
        game.Wait(3.5);
        var order = game.Options();
        game.StayAway(TimeSpan.FromSeconds(1));
        Assert.Equal(order, game.Options());
        game.Answer(0, right: true);

        game.WaitUntil(() => Model.isPlayerClicked);
        // One second after the tap the round is closing. Its 180 points must be counted once, not
        // again on resume.
        game.Wait(1);
        game.StayAway(TimeSpan.FromSeconds(0.5));
        game.WaitForRound(1);

        Assert.Equal((180, RivalScore(1)), (Model.GetScore(0), Model.GetScore(1)));
    }

    [Fact]
    public void A_resume_exactly_between_two_rounds_goes_on_with_a_full_one()
    {
        using var game = NewGame();
        game.StartBattle();
        // Leaving in the first intro, 20 seconds use up exactly two rounds, so the third starts
        // with its full 10.
        game.StayAway(TimeSpan.FromSeconds(20));

        game.WaitForRound(2);

        Assert.Equal(10, game.Clock.CurrentTime, 0.1);
    }

    [Fact]
    public void A_restored_tie_break_cannot_end_level()
    {
        using var game = NewGame();
        game.StartBattle();
        game.DrawRegularRounds();
        game.Answer(5, right: true, secondsLeft: 9);
        var rival = Model.answerList[5];
        // The rival's recording is changed during the pause to the right answer at the player's
        // own time. The regular rounds are level, so equal points here would leave the battle
        // undecided, but there must still be a leader.
        game.Pause();
        (rival.answer, rival.answer_time) = (Model.quizList[5].answer, Model.answerAction[5].answer_time);
        game.Time.Advance(TimeSpan.FromSeconds(1));
        game.Resume();
        game.WaitForView(Result);

        Assert.Equal(2, Model.Lead);
    }

    [Fact]
    public void A_lost_network_holds_the_round_until_it_is_back()
    {
        using var game = NewGame();
        game.StartBattle();
        game.WaitForRound(0, secondsLeft: 9);
        // Code 106 with 0 reports the network as lost and opens the tip; with 1 it reports it as
        // back. Retrying while it is lost leaves the tip open and the clock stopped.
        game.Message("Response", "106:0");
        game.Tap(Tip, "Panel/RetryBtn");
        game.StayAway(TimeSpan.FromSeconds(3));
        Assert.True(game.IsOpen(Tip));
        Assert.False(game.Clock.IsCounting);

        game.Message("Response", "106:1");
        // Losing it again at once must not stop the closing tip half way.
        game.StayAway(TimeSpan.FromSeconds(0.1));
        game.WaitForClose(Tip);
        game.Answer(0, right: true);

        Assert.Equal(120, Model.answerAction[0].score);
    }

    [Fact]
    public void The_network_tip_does_not_outlive_the_battle()
    {
        using var game = NewGame();
        game.StartBattle();
        game.Pause();
        game.Time.Advance(TimeSpan.FromMinutes(2));
        // Resume and loss happen in one step, after the battle's time has run out, so the loss is
        // reported just as the battle ends.
        game.Do(() =>
        {
            game.Stage.SetPaused(false);
            PlatformToOrvo.Instance.Receive("Response", "106:0");
        });

        game.Tap(Result, "panel/play_again");
        game.WaitForRound(0);
        game.StayAway(TimeSpan.FromSeconds(1));

        // A tip left over from the finished battle would hold the clock of the new one.
        Assert.True(game.Clock.IsCounting);
    }
}
