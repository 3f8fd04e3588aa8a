/*
 * Plays a whole battle with the first round right and the others wrong, then turns through the
 * review and compares each page with what was on offer in that round. The order of the options is
 * collected during play and checked against the rows of the page, together with the quiz and
 * answers held by Model. At the end it reports a question and opens the review a second time.
 */
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class ReviewJourneys
{
    private const string Review = "UI/RecordQuizView";

    [Fact]
    public void Each_page_shows_its_round_in_order_with_the_right_and_the_own_answer_marked()
    {
        using var game = GameDriver.StartAtHome();
        game.EnterHub();
        game.Tap(Hub, "panel/challenge");
        var orders = new List<string[]>();
        for (var round = 0; round < BattleControl.QUIZ_NUM; round++)
        {
            game.Answer(round, right: round == 0);
            // Options reads the screen, so the order has to be kept before the next round replaces
            // it.
            orders.Add(game.Options());
        }
        game.WaitForView(Result);
        // With a lead of zero or more the star screen comes first and must be dismissed to reach
        // the result.
        if (Model.Lead >= 0)
            game.Tap(Stars, "panel/continue");
        game.Tap(Result, "panel/record");
        game.WaitForView(Review);
        Assert.False(game.IsShown(Review, "img_bg/ArrowGroup/Left"));

        foreach (var (round, order) in orders.Index())
        {
            if (round > 0)
                game.Tap(Review, "img_bg/ArrowGroup/Right");
            // Gives the page time to slide in, since its position is compared below.
            game.Wait(0.6);
            var (page, quiz) = ($"img_bg/Container/Page{round}", Model.quizList[round]);
            var rows = game.Find(Review, page).GetAllInChildren<RecordOptionItem>().ConvertAll(row => row.Node);
            // The right answer is tested first, so round 0 has one correct mark and no error; a
            // wrong round has one of each and the rest gray. The fill is shown for options with a
            // share above zero.
            var expected = order.Select(option =>
                (
                    option,
                    option == quiz.answer ? "btn_correct"
                    : option == Model.answerAction[round].answer ? "btn_error"
                    : "btn_gray",
                    RecordModel.Instance.Distribution[round][option] > 0
                )
            );
            Assert.Equal(0, game.PixelsOf(Review, page).X, tolerance: 1);
            Assert.Equal(
                expected,
                rows.Select(row =>
                    (row.Find("Text")!.Get<Label>()!.Text, row.Get<Image>()!.Sprite!.Name, row.Find("Fill")!.Active)
                )
            );
        }
        Assert.False(game.IsShown(Review, "img_bg/ArrowGroup/Right"));

        game.Tap(Review, "img_bg/Bottom/Prop/item_report");
        game.WaitForView("UI/Dialog/MsgView");
        // The report is made from the last page, so it must carry the id of question 4, counted
        // from 0.
        Assert.Contains(
            game.Journal.Calls,
            call => call.Contains("report wrong") && call.Contains($"{Model.quizList[4].Id}")
        );
        game.Back();
        game.Tap(Review, "img_bg/Top/btn_back");
        game.Tap(Result, "panel/record");
        game.WaitForView(Review);
        // The review was left on its last page and must open on the first again.
        Assert.Equal(0, game.PixelsOf(Review, "img_bg/Container/Page0").X, tolerance: 1);
    }
}
