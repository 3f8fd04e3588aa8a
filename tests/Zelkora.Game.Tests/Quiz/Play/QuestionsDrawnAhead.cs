using static Zelkora.Game.Tests.QuizJourney;

namespace Zelkora.Game.Tests;

public sealed class QuestionsDrawnAhead
{
    private const EQuizType Animal = EQuizType.Animal;
    private const string Points = "UI/Dialog/QuizRewardDialog";

    [Fact]
    public void Questions_show_and_are_solved_without_a_frame_setting_text_of_its_own()
    {
        using var game = Veteran(Animal, solved: 0, draw: true).EnterQuiz(Animal);
        var goneOnByNext = 0;
        for (var number = 1; number <= 5; number++)
        {
            // Long enough for what this question shows later and what the next one shows to be drawn ahead.
            game.Wait(0.5);
            // The reached number's outline turns in 0.02 s, which may show one colour between the two set ahead.
            Assert.InRange(DrawnBy(game.AnswerHastily, frames: 30), 0, 1);
            game.Wait(1.4);
            if (game.IsOpen(Points))
                game.ClaimGreedily(Points, "Panel/claimBtn");
            // The reward counts up in the top bar meanwhile, which is text set as it goes.
            game.Wait(2);
            // A question without an explanation has gone on by itself.
            if (!game.IsShown(QuizScreen, Next))
                continue;
            Assert.Equal(0, DrawnBy(game.GoOn, frames: 2));
            Assert.Equal($"{number + 1}", game.QuizNumber());
            goneOnByNext++;
        }
        Assert.True(goneOnByNext >= 2);

        int DrawnBy(Action act, int frames)
        {
            var before = game.Stage.RastersDrawnWhilePainting;
            act();
            game.Wait(frames / 60.0);
            return game.Stage.RastersDrawnWhilePainting - before;
        }
    }
}
