/*
 * Runs quizzes, scratch cards and a mission in one game and checks the balances after each stage.
 * The check zeroes the device's card value and points, restarts, and expects the same figures
 * back. Since the stages share one game, each check also covers what the earlier ones earned.
 * SolveAndCollect gets through one quiz with whatever popups it brings.
 */
using Zelkora.Playtest;
using static Zelkora.Game.Tests.CoinJourney;

namespace Zelkora.Game.Tests;

/// <summary>The device adds up card value and points as they are shown; the server keeps its own count. They must agree.</summary>
public class LedgerJourneyTests
{
    private const string Points = "UI/Dialog/QuizRewardDialog";

    /// <summary>
    /// Rounding to cents lets sums of fractions compare as equal although they were added up in a
    /// different order or place.
    /// </summary>
    private static (decimal Card, int Points) Balances =>
        (Math.Round((decimal)CurrencyModel.Instance.CardValue, 2), CurrencyModel.Instance.PointValue);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void After_an_evening_the_server_reports_what_the_player_was_shown(int closeLogic)
    {
        using var game = QuizJourney.Veteran(EQuizType.Logo, solved: 0, closeLogic: closeLogic, boxEvery: 3);
        game.EnterQuiz(EQuizType.Logo);
        // Both balances must be above zero first, or the check could pass by comparing zeros.
        while (Balances is not (> 0, > 0))
            SolveAndCollect(game);
        AssertTheServerAgrees(game);

        var before = Balances;
        game.OpenCards();
        // A card that is drawn and then dropped must not count.
        game.Play("millionaire");
        game.Tap(ScratchJourney.Card, "Top/btn_back");
        // A card may win neither card value nor points, so cards are played until one of the two
        // balances moves.
        while (Balances == before)
        {
            game.Play("millionaire");
            game.Finish();
            // The same type is picked again in the next round, so its status and the list are
            // refreshed first.
            ScratchCardProxy.Instance.getItemByType(ScratchCardType.Millionaire).RefreshStatus();
            game.Do(ScratchListCtrl.Instance.getInstance.UpdateList);
        }
        AssertTheServerAgrees(game);

        before = Balances;
        MissionJourney.Finish(9);
        game.Do(() => TaskControl.Instance.OpenTaskListView(MainControl.Instance.mainView));
        game.Tap(MissionJourney.List, MissionJourney.Cell(9) + "/Box");
        game.ClaimGreedily(MissionJourney.Reward, "Panel/ContinueBtn");
        Assert.True(Balances.Card > before.Card);
        AssertTheServerAgrees(game);
    }

    /// <summary>
    /// Answers with the first choice, then taps its way forward until the quiz number changes. The
    /// first entry of waysOn that can be tapped wins, so the popups are listed before the quiz's
    /// own Next button.
    /// </summary>
    private static void SolveAndCollect(GameDriver game)
    {
        (string View, string Button)[] waysOn =
        [
            (Points, "Panel/claimBtn"),
            (SlotJourney.Boxes, SlotJourney.Watch),
            (SlotJourney.Slots, SlotJourney.Go),
            (SlotJourney.Prize, "Panel/btn_claim"),
            ("UI/Dialog/GiftCardRewardView", "img_bg/btn_tap"),
            (QuizJourney.QuizScreen, QuizJourney.Next),
        ];
        var number = game.QuizNumber();
        game.Choose(0);
        // Forty rounds of 0.6 seconds allow about 24 seconds; after that the test fails and names
        // the open views.
        for (var tries = 0; game.QuizNumber() == number; tries++)
        {
            Assert.True(tries < 40, $"Stuck at {string.Join(", ", game.Views)}");
            // The list pattern matches only when some button can be tapped; otherwise the round
            // just waits for the next popup.
            if (waysOn.Where(way => game.CanTap(way.View, way.Button)).ToList() is [var (view, button), ..])
                game.TapAt(view, button);
            game.Wait(0.6);
        }
    }

    private static void AssertTheServerAgrees(GameDriver game)
    {
        // The figures must be read before the wipe, as Balances reads the live model.
        var shown = Balances;
        // With the device's own figures gone, only the server can bring them back.
        (CurrencyModel.Instance.CardValue, CurrencyModel.Instance.PointValue) = (0, 0);
        game.Restart().ReachHome();
        Assert.Equal(shown, Balances);
    }
}
