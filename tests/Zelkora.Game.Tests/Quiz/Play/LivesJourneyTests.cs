/*
 * Checks how lives are spent, bought, earned by video and given back over time. xUnit creates an
 * instance for each test case, so every case plays in a game of its own, which Dispose ends. Lives
 * is read from the quiz screen, so the checks cover what the player sees and not only the model.
 */
using static Zelkora.Game.Tests.QuizJourney;

namespace Zelkora.Game.Tests;

public sealed class LivesJourneyTests : IDisposable
{
    private const string Dialog = "UI/Dialog/MoreLifeView";
    private const string Heart = "img_bg/Top/bg_heart1";

    private readonly GameDriver game = Veteran(EQuizType.Animal, solved: 0).EnterQuiz(EQuizType.Animal);

    private string Lives => game.Text(QuizScreen, Heart + "/lb_heart");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("buyBtn", "5", 100)]
    [InlineData("watchBtn", "10", 0)]
    public void Without_lives_a_tap_is_no_answer_until_more_are_got(string offer, string lives, int cost)
    {
        // The wrong tap spends the only life, so the right answer after it must neither count nor
        // be saved until the offer has been taken.
        game.Do(() => GameModel.Instance.LifeCount = 1);
        game.Choose(1);
        game.Choose(0);
        Assert.Null(game.Pref("Animal_1"));

        game.ClaimGreedily(Dialog, "Panel/" + offer);
        Assert.Equal((lives, CoinJourney.Purse - cost), (Lives, CurrencyModel.Instance.CoinCount));
        game.Choose(0);
        Assert.Equal("1", game.Pref("Animal_1"));
    }

    [Fact]
    public void One_period_gives_one_life_although_two_countdowns_run()
    {
        Assert.Equal("Full", game.Text(QuizScreen, Heart + "/lb_cd_time"));
        game.Do(() => GameModel.Instance.LifeCount = 28);
        // Opens the dialog, whose countdown runs beside the one on the quiz screen. After 290 of
        // 300 seconds, one life must come from both together: 28 becomes 29, not 30.
        game.Tap(QuizScreen, Heart);
        game.StayAway(TimeSpan.FromSeconds(290));
        Assert.Equal("00:09", game.Text(Dialog, "Panel/timeText"));

        game.Wait(15);
        Assert.Equal("29", Lives);
        Assert.StartsWith("04:5", game.Text(QuizScreen, Heart + "/lb_cd_time"));

        game.StayAway(TimeSpan.FromMinutes(5));
        game.WaitForClose(Dialog);
        Assert.Equal(("30", "Full"), (Lives, game.Text(QuizScreen, Heart + "/lb_cd_time")));
    }

    [Fact]
    public void A_clock_that_was_put_back_delays_the_next_life_by_one_period_at_most()
    {
        game.Do(() => GameModel.Instance.LifeCount = 3);
        game.Do(() => GameDataMgr.Instance.SetRecoveryLifeTime(TimeUtil.DeviceNow.AddHours(1)));
        // Lets the game meet the recovery time lying an hour ahead before the wait begins. One
        // period of 300 seconds, plus one, must then be enough for a life.
        game.StayAway(TimeSpan.Zero);
        game.StayAway(TimeSpan.FromSeconds(301));
        Assert.Equal("4", Lives);
    }
}
