/*
 * Answers questions as a player with a chosen number of solved quizzes and checks the calls to the
 * host, the popups and the saved counters that follow. Veteran prepares that player and EnterQuiz
 * opens the question, so an answer to the next unsolved quiz brings the count to solved + 1.
 * Popups are read from the views that UIMgr shows.
 */
using static Zelkora.Game.Tests.QuizJourney;

namespace Zelkora.Game.Tests;

/// <summary>What the host hears of an answer, and the popups that the count of solved quizzes brings.</summary>
public class AnswerFlowTests
{
    private const EQuizType Animal = EQuizType.Animal;

    [Fact]
    public void The_host_hears_of_each_step_of_a_question_in_order()
    {
        using var game = Veteran(Animal, solved: 2, lottery: false).EnterQuiz(Animal);
        // Drops the calls made while the quiz was being reached, so that the list below can be
        // compared whole.
        game.Journal.TakeCalls();
        game.Choose(1);
        game.Tap(QuizScreen, "img_bg/Bottom/Prop/item_pass/btn_pass");
        game.Wait(1.5);
        game.GoOn();

        // The first part of each call and its empty parts are left out. With two quizzes solved,
        // 1-3 is the third quiz of level 1.
        Assert.Equal(
            [
                "zmk_life_deduct Animal 1-3",
                "zmk_quiz_wrong 400003",
                "zmk_item_use Animal 1-3",
                "zmk_item_consume Animal pass",
                "zmk_level_completed Animal",
                "zmk_level_funnel 1",
                "zmk_interface_show UI/QuizView",
                "False",
                "3",
            ],
            game.Journal.Calls.Select(call => string.Join(' ', call.Skip(1).Where(part => part is not "")))
        );
    }

    /// <summary>
    /// The answer raises the total first: 5 becomes 6 and 11 becomes 12, both multiples of 6, while
    /// 6 becomes 7 and brings nothing. An interval of 0 brings no boxes.
    /// </summary>
    [Theory]
    [InlineData(6, 5, true)]
    [InlineData(6, 6, false)]
    [InlineData(6, 11, true)]
    [InlineData(0, 5, false)]
    public void Without_the_lottery_the_total_alone_brings_the_boxes(int interval, int solved, bool boxes)
    {
        using var game = Veteran(Animal, solved, lottery: false, boxEvery: interval).EnterQuiz(Animal);
        game.Choose(0);
        Assert.Equal(boxes, UIMgr.Instance.ShownViews.OfType<SixTreasureBoxView>().Any());
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_tenth_quiz_asks_for_a_rating(int solved, bool asked)
    {
        using var game = Veteran(Animal, solved, lottery: false).EnterQuiz(Animal);
        // Veteran marks the rating as already shown, so without this reset it would not be asked
        // for.
        PlayerPrefsMgr.Instance.HasShowRate = false;
        game.Choose(0);
        Assert.Equal(asked, UIMgr.Instance.ShownViews.OfType<RateView>().Any());
    }

    /// <summary>
    /// The tenth quiz is due both a rating and, being even, a draw for points. The two must come
    /// one after the other, the draw only once the rating is closed.
    /// </summary>
    [Fact]
    public void A_rating_asked_after_a_wrong_then_right_answer_stands_alone_and_the_level_reward_follows_it()
    {
        using var game = Veteran(Animal, solved: 9).EnterQuiz(Animal);
        PlayerPrefsMgr.Instance.HasShowRate = false;
        game.Choose(1);
        game.Choose(0);
        game.Wait(2);

        Assert.Equal(["UI/RateView"], Popups());
        game.Tap("UI/RateView", "img_bg/btnClose");
        game.WaitForView("UI/Dialog/QuizRewardDialog");
        Assert.Equal(["UI/Dialog/QuizRewardDialog"], Popups());

        string[] Popups() => [.. UIMgr.Instance.ShownViews.OfType<BaseDialog>().Select(view => view.Path)];
    }

    [Fact]
    public void A_replay_counts_for_the_funnel_only_and_pays_nothing()
    {
        using var game = Veteran(Animal, solved: 3).EnterQuiz(Animal, number: 2);
        game.Choose(0);
        game.GoOn();

        Assert.Equal("3", game.QuizNumber());
        // Only the funnel counter moves, from nothing to 1. The category and the total keep the 3
        // that Veteran set.
        Assert.Equal(
            ("3", "3", "1"),
            (game.Pref("Animal_1"), game.Pref("total_complete_level"), game.Pref("funnel_complete_level"))
        );
        Assert.Equal([Map, QuizScreen], game.Views);
    }
}
