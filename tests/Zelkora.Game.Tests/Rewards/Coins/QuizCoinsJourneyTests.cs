/*
 * Earns or buys coins during a logo quiz and checks what the player holds before and after. The
 * free coins button leads either to the wheel or to a video offer, and the shop opens over the
 * quiz. Each path ends in AssertTheQuizGoesOn, which answers a question to prove that the quiz
 * still works.
 */
using static Zelkora.Game.Tests.CoinJourney;
using static Zelkora.Game.Tests.QuizJourney;

namespace Zelkora.Game.Tests;

/// <summary>Coins earned or bought from inside a quiz land on its counter, and the quiz goes on afterwards.</summary>
public class QuizCoinsJourneyTests
{
    private const string Wheel = "UI/LuckyView";
    private const string FreeCoins = "img_bg/Bottom/Prop/item_free/btn_free";
    private const string Counter = "img_bg/Top/bg_coin/lb_coin";

    /// <summary>
    /// In these rows the wheel appears only with the lottery on, a closeLogic from 1 to 3 and at
    /// least one free spin left. Failing one of these leads to the video.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3, true)]
    [InlineData(true, 2, 1, true)]
    [InlineData(true, 3, 3, true)]
    [InlineData(true, 4, 3, false)]
    [InlineData(true, 1, 0, false)]
    [InlineData(false, 1, 3, false)]
    [InlineData(false, 3, 3, false)]
    public void The_free_coins_button_spins_the_wheel_or_offers_a_video_and_pays_once(
        bool lottery,
        int closeLogic,
        int spins,
        bool wheel
    )
    {
        using var game = Veteran(EQuizType.Logo, solved: 2, lottery, closeLogic);
        PlayerPrefsMgr.Instance.FreeSpinWheelTimes = spins;
        game.EnterQuiz(EQuizType.Logo);
        var (coins, passes, booms) = Held;

        game.Tap(QuizScreen, FreeCoins);
        if (wheel)
        {
            game.Tap(Wheel, "Panel/Free");
            // The second tap must not use up another spin: from 3, the stored count has to be 2
            // afterwards.
            game.TapAt(Wheel, "Panel/Free");
            game.WaitForView(Claim);
            // Read while the wheel rests under the claim dialog, before it is closed and its nodes
            // can no longer be found.
            var won = SectorUnderThePointer(game);
            game.ClaimGreedily(Claim, "Panel/btn_claim");
            game.Tap(Wheel, "Panel/Close");
            game.WaitForClose(Wheel);

            // A sector pays one kind of prize; the other two default to 0 and so must stay
            // unchanged.
            Assert.Equal(
                (
                    coins + won.GetValueOrDefault("COINS"),
                    passes + won.GetValueOrDefault("PASS"),
                    booms + won.GetValueOrDefault("BOOM")
                ),
                Held
            );
            Assert.Equal($"{spins - 1}", game.Pref("_free_spin_wheel_times"));
        }
        else
        {
            game.ClaimGreedily(VideoOffer, "Panel/watchBtn");
            Assert.Equal((coins + 50, passes, booms), Held);
        }

        AssertTheQuizGoesOn(game);
    }

    [Fact]
    public void Coins_bought_from_inside_a_quiz_show_on_its_counter_when_the_shop_closes()
    {
        using var game = Veteran(EQuizType.Logo, solved: 2);
        game.EnterQuiz(EQuizType.Logo);

        game.Tap(QuizScreen, "img_bg/Top/bg_coin");
        game.Tap("UI/ShopView", "img_bg/scv_shop/mask/Content/item/btn_buy");
        game.ClaimGreedily(Claim, "Panel/btn_claim");
        game.Back();
        game.Tap(VideoOffer, "Panel/btnClose");
        game.WaitForClose(VideoOffer);

        // The first purchase is doubled, so the 250 pack pays 500: 200 + 500 = 700.
        Assert.Equal(Purse + 500, CurrencyModel.Instance.CoinCount);
        AssertTheQuizGoesOn(game);
    }

    /// <summary>
    /// Evaluated anew at each use, so a tuple taken earlier serves as the state before the reward.
    /// </summary>
    private static (int Coins, int Passes, int Booms) Held =>
        (CurrencyModel.Instance.CoinCount, GameModel.Instance.PassCount, GameModel.Instance.BoomCount);

    /// <summary>What the sector at the top of the wheel promises, by its label.</summary>
    private static Dictionary<string, int> SectorUnderThePointer(GameDriver game)
    {
        // The sectors turn with the wheel, so the one under the pointer is found by the highest
        // image, not by its index.
        var sector = game.Find(Wheel, "Panel/RewardContainer")
            .Children.MaxBy(node => node.Find("Image")!.WorldPosition.Y)!;
        var amount = int.Parse(sector.Find("CoinText")!.Get<Label>()!.Text.TrimStart('×'));
        return new() { [sector.Find("Text")!.Get<Label>()!.Text] = amount };
    }

    private static void AssertTheQuizGoesOn(GameDriver game)
    {
        game.Wait(1);
        // A toast may still lie on top and does not count as leaving the quiz.
        Assert.Equal(QuizScreen, game.Views.Last(view => view != "UI/Toast"));
        // The shared coin icon must point at the quiz's own again, not at that of a view which has
        // closed.
        Assert.Same(game.Find(QuizScreen, "img_bg/Top/bg_coin/img_coin"), UIMgr.Instance.IMG_Coin?.Node);
        Assert.Equal($"{CurrencyModel.Instance.CoinCount}", game.Text(QuizScreen, Counter));
        var number = game.QuizNumber();
        game.Choose(0);
        game.GoOn();
        // Only a changed question number proves that the answer was taken and the quiz moved on.
        game.WaitUntil(() => game.QuizNumber() != number);
    }
}
