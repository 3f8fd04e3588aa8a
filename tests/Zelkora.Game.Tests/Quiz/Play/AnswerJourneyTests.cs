/*
 * Plays questions through the quiz screen and checks what answers, hints, popups and early exits
 * do to progress, coins, points and lives. Each test builds its player with Veteran, enters a
 * quiz, acts through the QuizJourney steps and then compares the screen with the models and saved
 * preferences. Option 0 is the right answer and the other keys are wrong ones. With no earlier
 * solves elsewhere, even-numbered quizzes carry a draw for points.
 */
using static Zelkora.Game.Tests.QuizJourney;

namespace Zelkora.Game.Tests;

public class AnswerJourneyTests
{
    private const EQuizType Animal = EQuizType.Animal;
    private const string Points = "UI/Dialog/QuizRewardDialog";
    private const string Congratulation = "UI/Dialog/CongratulationView";
    private const string HintOffer = "UI/Dialog/ItemUsageView";

    [Fact]
    public void A_category_is_played_to_its_end_and_pays_its_points_and_coins_once()
    {
        using var game = Veteran(Animal, solved: 0, closeLogic: 4).EnterQuiz(Animal);
        var count = QuizModel.Instance.GetQuizLength(Animal, 1);
        for (var number = 1; number <= count; number++)
        {
            Assert.Equal($"{number}", game.QuizNumber());
            // A wrong tap first on every fourth quiz leaves three of four solved at the first try,
            // which is the 75% expected at the end.
            if (number % 4 == 0)
                game.Choose(1);
            game.Choose(0);
            if (number % 2 == 0)
                game.ClaimGreedily(Points, "Panel/claimBtn");
            // The last quiz has no question after it, so the loop leaves the screen as it is for
            // the level's congratulation.
            if (number < count)
                game.GoOn();
        }

        Assert.Equal("75%", game.Text(Congratulation, "Panel/progress/Percent"));
        game.ClaimGreedily(Congratulation, "Panel/btnClose");
        if (game.IsOpen(QuizScreen))
            game.Tap(QuizScreen, Next);

        Assert.Equal([Map], game.Views);
        // The level pays 100 coins once, and each even quiz pays 100 points once: 60 quizzes make
        // 30 draws and 3000 points, however greedily the buttons are tapped.
        Assert.Equal(
            (CoinJourney.Purse + 100, count / 2 * 100),
            (CurrencyModel.Instance.CoinCount, CurrencyModel.Instance.PointValue)
        );
        Assert.Equal(("1", "1"), (game.Pref("Animal_finish_level"), game.Pref("_LevelFirstCompleteTotalAnimal")));
        Assert.Single(game.Journal.Calls, call => call.Contains("af_level_30"));
    }

    /// <summary>
    /// Two wrong taps leave two options and save no progress. The third leaves only the answer, so
    /// the quiz counts as solved, but not as correct, and the lives go from 30 to 27.
    /// </summary>
    [Fact]
    public void Each_wrong_tap_costs_a_life_and_the_last_one_solves_the_question()
    {
        using var game = Veteran(Animal, solved: 0).EnterQuiz(Animal);
        game.Choose(1);
        game.Choose(2);
        Assert.Equal((2, null), (game.OptionsLeft(), game.Pref("Animal_1")));

        game.Choose(3);

        Assert.Equal(
            ("27", "1", null),
            (game.Pref("_LifeCount"), game.Pref("Animal_1"), game.Pref("Animal_correct_1"))
        );
    }

    /// <summary>
    /// The hint is used three times: once from stock, once for coins after a confirmation, and once
    /// for coins without being asked. That costs two prices, 30 coins for boom and 60 for pass.
    /// </summary>
    [Theory]
    [InlineData("boom", 15)]
    [InlineData("pass", 30)]
    public void A_hint_comes_from_stock_then_for_coins_and_asks_only_the_first_time(string hint, int price)
    {
        using var game = Veteran(Animal, solved: 0, lottery: false).EnterQuiz(Animal);
        game.Do(() => (GameModel.Instance.BoomCount, GameModel.Instance.PassCount) = (1, 1));

        Use(confirm: false);
        Assert.Equal(CoinJourney.Purse, CurrencyModel.Instance.CoinCount);
        Assert.Equal($"{price}", game.Text(QuizScreen, $"img_bg/Bottom/Prop/item_{hint}/need/Text"));
        // A boom removes one wrong option of the four. A pass solves the question, so the four
        // options counted here belong to the next one.
        Assert.Equal(hint == "boom" ? 3 : 4, game.OptionsLeft());
        Use(confirm: true);
        Use(confirm: false);

        // Three booms remove all three wrong options and so solve one quiz, while three passes
        // solve three. Both count as correct and cost no life.
        var solved = hint == "boom" ? "1" : "3";
        Assert.Equal((solved, solved), (game.Pref("Animal_1"), game.Pref("Animal_correct_1")));
        Assert.Equal(
            (CoinJourney.Purse - 2 * price, 30),
            (CurrencyModel.Instance.CoinCount, GameModel.Instance.LifeCount)
        );

        // After a boom that leaves the question open there is no Next button, and GoOn then does
        // nothing.
        void Use(bool confirm)
        {
            game.Tap(QuizScreen, $"img_bg/Bottom/Prop/item_{hint}/btn_{hint}");
            if (confirm)
                game.Tap(HintOffer, "Panel/okBtn");
            game.Wait(1.5);
            game.GoOn();
        }
    }

    /// <summary>
    /// Starting from 59, the answer completes the level's 60 quizzes, so the finished level must be
    /// saved even though the player leaves at once. Starting from 0, only the quiz is saved.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(59, "1")]
    public void Leaving_right_after_an_answer_does_not_reopen_the_screen_or_lose_the_level_end(
        int solved,
        string? finished
    )
    {
        using var game = Veteran(Animal, solved, lottery: false).EnterQuiz(Animal);
        game.AnswerHastily();
        game.Back();
        // Gives whatever the answer had scheduled time to run, so a late step that reopened the
        // screen would be caught.
        game.Wait(3);

        Assert.Equal([Map], game.Views);
        Assert.Equal(($"{solved + 1}", finished), (game.Pref("Animal_1"), game.Pref("Animal_finish_level")));
    }

    [Fact]
    public void The_point_popup_and_its_waiting_view_are_built_while_the_answer_is_still_shown()
    {
        using var game = Veteran(Animal, solved: 1).EnterQuiz(Animal);
        game.AnswerHastily();
        // The popup's text can be found before the popup is open, which is the state the checks
        // below need.
        game.WaitUntil(() => game.TryFind(Points, "Panel/Text") is not null);

        // Its texts are drawn ahead, so the frame that opens it need only copy them; so is the waiting view of its claim.
        Assert.False(game.IsOpen(Points));
        Assert.Equal($"X {LotteryModel.Instance.GetLotteryCfg()!.Reward}", game.Text(Points, "Panel/Text"));
        Assert.True(NetIndicatorCtrl.Instance.netIndicator is { IsLoaded: true, IsOpen: false });
    }

    [Fact]
    public void The_point_popups_tap_anywhere_hint_lies_in_its_frame_and_not_on_the_answers_beneath()
    {
        using var game = Veteran(Animal, solved: 1).EnterQuiz(Animal);
        game.Choose(0);
        game.WaitForView(Points);
        game.Wait(3);

        var (hint, frame) = (game.Find(Points, "Panel/Tips").WorldRect, game.Find(Points, "Panel").WorldRect);
        Assert.True(hint.X >= frame.X && hint.Y >= frame.Y && hint.Right <= frame.Right && hint.Top <= frame.Top);
    }

    /// <summary>
    /// A reply with status 200 and an error code in its body is claimed once, one with status 500
    /// twice. Both must end with the same message, the popup gone and no points added.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":10011,"timestamp":1772625600000}""", 1)]
    [InlineData(500, "", 2)]
    public void A_point_draw_that_fails_says_so_and_lets_the_quiz_go_on(int status, string body, int tries)
    {
        using var game = Veteran(Animal, solved: 1).EnterQuiz(Animal);
        game.Network.Answer("lottery_ids", status, body);
        game.Choose(0);
        for (var i = 0; i < tries; i++)
        {
            game.Tap(Points, "Panel/claimBtn");
            game.Wait(0.5);
        }

        Assert.Equal(ConfigMgr.Instance.GetMessage(1600), ToastControl.Instance.ShownText);
        Assert.Equal((QuizScreen, 0), (game.Views.Last(view => view != "UI/Toast"), CurrencyModel.Instance.PointValue));
    }

    [Fact]
    public void The_level_coins_are_paid_once_when_the_video_ends_after_the_close_and_nothing_exceeds_100_percent()
    {
        using var game = Veteran(Animal, solved: 60).EnterQuiz(Animal, number: 1);
        game.Do(() =>
        {
            // 90 correct answers exceed the level's 60 quizzes and would come to 150% if the share
            // were not capped.
            GameDataMgr.Instance.SetCompleteLevelByType(Animal, 3);
            PlayerPrefsMgr.Instance.SetInt("Animal_correct_1", 90);
            DialogControl.Instance.OpenPassLevelRewardDialog(Animal, 1, false);
        });
        game.Wait(0.5);
        Assert.Equal("100%", game.Text(Congratulation, "Panel/progress/Percent"));
        Assert.Contains("100%", game.Text(Congratulation, "Panel/desc"));

        var (twice, close) = (
            game.Find(Congratulation, "Panel/doubleBtn"),
            game.Find(Congratulation, "Panel/btnClose")
        );
        // Both handlers run within one step, so the close comes while the video is still pending.
        // The wait that follows lets the video end, and the reward must still come to 100 coins in
        // total.
        game.Do(() => Array.ForEach([twice, close], button => button.Get<UIButton>()!.OnTap(default)));
        game.Wait(4);

        Assert.Equal(CoinJourney.Purse + 100, CurrencyModel.Instance.CoinCount);
    }
}
