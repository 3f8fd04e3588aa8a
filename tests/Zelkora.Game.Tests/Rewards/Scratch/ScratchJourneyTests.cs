/*
 * Follows a scratch card from its draw on the server to the claimed prize, including refusals,
 * failed claims, restarts and cards left half scratched. The tests play through GameDriver while
 * its network either answers by itself or gives replies fixed for a route. FixMillionaire settles
 * both the draw and the claim, and has to run before the card is picked, because the pick sends
 * the draw. Printed reads the prizes off the open card and Holdings what the player owns; both use
 * the same picture names as keys, so that one can be added to the other.
 */
using System.Globalization;
using static Zelkora.Game.Tests.CoinJourney;
using static Zelkora.Game.Tests.ScratchJourney;

namespace Zelkora.Game.Tests;

public class ScratchJourneyTests
{
    private const string Tip = "UI/ScratchCard/CardVideoTip";

    [Fact]
    public void Each_card_pays_what_it_shows_once_and_the_server_agrees()
    {
        using var game = GameDriver.StartAtHome().Restart(TimeSpan.FromDays(1)).ReachHome();
        // The check turns the locked Wall Street card to normal, so that all four cards can be
        // played.
        game.Do(ScratchCardProxy.Instance.CheckScratchCard);
        game.OpenCards();
        // A running tally: each card adds its printed prizes, and the holdings must match after
        // every claim, so a prize paid twice or not at all shows up at its own card.
        var expected = Holdings();

        foreach (var word in new[] { "millionaire", "corvane", "wallstreet", "zelkora" })
        {
            game.Pick(word);
            // This card is paid for with a video, so a tip has to be confirmed before the card
            // opens.
            if (word == "corvane")
                game.Tap(Tip, "Panel/Button Ok");
            game.WaitForView(Card);
            game.Wait(0.5);
            Assert.Equal($"card_{word}", game.SpriteOf(Card, "Card"));
            // The prizes are read while the card view is open, since the claim closes it. The
            // covers do not matter, as the texts come from the nodes and not from the picture.
            var printed = Printed(game);
            game.ScratchAll();
            game.WaitForView(Prize);
            // A prize without a printed amount is the card's own reward, kept in hundredths: a
            // card_reward of 53 adds 0.53.
            foreach (var (picture, amount) in printed)
                expected[picture] +=
                    amount ?? (decimal)ScratchCardProxy.Instance.getItemByType(TypeOf(word)).grid.card_reward / 100;
            game.ClaimGreedily(Prize, Continue);

            Assert.Equal(expected, Holdings());
            Assert.Equal([Cards], game.Views);
            Assert.DoesNotContain(word, game.Listed());
            Assert.Equal($"{expected["coin"]:0}", game.Text(Cards, "TopBar/bg_coin/lb_coin"));
        }

        // Neither the first card ever nor the one paid for with a video brings an advert.
        Assert.Equal(2, game.Journal.CallsOf("ShowScratchCardAd").Count());
        Assert.Equal(4, game.Events("zmk_scratcher_claim").Count());
        game.Back();
        // Ten cards a day less the four claimed leaves six, the same number that ends the stored
        // string below.
        Assert.Equal("6", game.Text(Home, "TopBar/MiniPanel/btn_lucky_card/img_red"));
        // With no card value won, the comparison after the restart would be 0 against 0 and prove
        // nothing.
        Assert.True(expected["card"] > 0, "The seed should win some card value.");
        game.Restart().ReachHome();
        Assert.Equal(expected["card"], Holdings()["card"]);
        Assert.Equal("0,0,0,0,6", game.Pref("scratch_card"));
    }

    /// <summary>
    /// The grid's award comes first, then the bar's. The popup lists coins before a pass whichever
    /// cover hid them, and adds two sums of play money into one: 1.50 and 0.25 show as $1.75,
    /// though they are still reported apart. Award 1303 wins nothing, so its row has no big event.
    /// A missing bar award is reported as 0.00 dollars, and even with both missing the popup must
    /// open and close.
    /// </summary>
    [Theory]
    [InlineData("1301", "1312", "40|1|You won 40 coins and 1 Pass!", "1pass", "40coins")]
    [InlineData("1302", "1310:0.53", "2|$0.53|You won $0.53 in play money and 2 Booms!", "2boom", "0.53dollars")]
    [InlineData("9:1.5", "9:0.25", "$1.75|You won $1.75 in play money!", "1.50dollars", "0.25dollars")]
    [InlineData("1300", "9:0.25", "100|$0.25|You won 100 coins and $0.25 in play money!", "100coins", "0.25dollars")]
    [InlineData("1303", "1311", "20|You won 20 coins!", null, "20coins")]
    [InlineData("1301", null, "1|Thanks for playing!", "1pass", "0.00dollars")]
    [InlineData(null, null, "Thanks for playing!", null, "0.00dollars")]
    public void The_popup_tells_both_prizes_and_always_closes(
        string? grid,
        string? bar,
        string texts,
        string? big,
        string small
    )
    {
        using var game = GameDriver.StartAtHome().OpenCards();
        FixMillionaire(game, grid, bar);
        game.Play("millionaire");
        game.ScratchAll();
        game.WaitForView(Prize);

        // The first and the last text of the popup are not about the prizes and are dropped.
        Assert.Equal(texts, string.Join('|', game.Texts(Prize).Skip(1).SkipLast(1)));
        game.ClaimGreedily(Prize, Continue);
        // The prize is the event's fourth field. SingleOrDefault gives null when the grid won
        // nothing and no event was sent, but still fails on two.
        Assert.Equal(big, game.Events("zmk_scratcher_big").SingleOrDefault()?.Split(',')[3]);
        Assert.Equal(small, game.Events("zmk_scratcher_small").Single().Split(',')[3]);
        Assert.Equal([Cards], game.Views);
    }

    [Theory]
    // German keeps the sign with its amount by a space that never breaks.
    [InlineData(
        "de",
        "Bis zu 2,75\u00A0$ Spielgeld",
        "0,53\u00A0$|Du hast 0,53\u00A0$ Spielgeld und 2\u00A0Bomben gewonnen!"
    )]
    [InlineData("en", "Up to $2.75 play money", "$0.53|You won $0.53 in play money and 2 Booms!")]
    [InlineData("ja", "ゲーム内のお金が最大$2.75", "$0.53|ゲーム内のお金$0.53とボム2個が当たりました！")]
    [InlineData("zh_TW", "最高 $2.75 遊戲幣", "$0.53|你贏得 $0.53 遊戲幣和 2\u00A0個炸彈！")]
    public void The_popup_names_every_prize_and_writes_play_money_as_the_card_list_does(
        string language,
        string listed,
        string texts
    )
    {
        using var game = GameDriver.StartAtHome(GameOptions.InLanguage(language)).OpenCards();
        Assert.Contains(listed, game.Texts(Cards));
        FixMillionaire(game, "1302", "1310:0.53");
        game.Play("millionaire");
        game.ScratchAll();
        game.WaitForView(Prize);

        // Skipping two texts also drops the count of booms, which leaves the amount of money and
        // the sentence.
        Assert.Equal(texts, string.Join('|', game.Texts(Prize).Skip(2).SkipLast(1)));
    }

    [Fact]
    public void A_card_cannot_be_left_before_its_popup_and_survives_a_failed_claim()
    {
        using var game = GameDriver.StartAtHome().OpenCards();
        var mission = MissionJourney.SkipTo(3);
        game.Play("zelkora");
        // The claim is made to fail only after the card has opened, so the draw itself goes
        // through.
        game.Network.Answer(ClaimRoute, 500);
        game.ScratchAll();
        // Between the last stroke and the answer to the claim, neither the back key nor any button
        // at the top may leave the card.
        game.Back();
        foreach (var button in new[] { "btn_back", "bg_coin", "bg_card" })
            game.TapAt(Card, $"Top/{button}");
        Assert.Equal([Cards, Card], game.Views);

        // Once the failed claim has been answered and its message shown, the back button works
        // again.
        game.Wait(1.2);
        AssertToast(1701);
        game.Tap(Card, "Top/btn_back");
        // A card whose claim failed is not spent: its own field, the fourth, is still 1 and the
        // day's count still 10. The successful claim below turns them into 0 and 9.
        Assert.Equal("-1,-1,1,1,10", game.Pref("scratch_card"));
        Assert.Equal((Purse, 0), (CurrencyModel.Instance.CoinCount, mission.completed));

        game.Network.Restore();
        // The card is already scratched, so picking it leads straight to the popup without a
        // second scratching.
        game.Pick("zelkora");
        game.ClaimGreedily(Prize, Continue);
        Assert.Equal("-1,-1,1,0,9", game.Pref("scratch_card"));
        Assert.Equal(1, mission.completed);
        // One draw and two claims: the retry sends the claim again for the result that was drawn
        // the first time.
        Assert.Equal((1, 2), (game.Network.Count(DrawRoute), game.Network.Count(ClaimRoute)));
    }

    [Fact]
    public void Quitting_at_the_popup_loses_no_coins_or_hints()
    {
        using var game = GameDriver.StartAtHome().OpenCards();
        var passes = GameModel.Instance.PassCount;
        FixMillionaire(game, grid: "1301", bar: "1312");
        game.Play("millionaire");
        game.ScratchAll();
        game.WaitForView(Prize);

        // The restart comes before the popup's button is touched, so the 40 coins of award 1312
        // and the pass of award 1301 must be credited and saved by the time the popup shows.
        game.Restart().WaitForView(Home);
        Assert.Equal((Purse + 40, passes + 1), (CurrencyModel.Instance.CoinCount, GameModel.Instance.PassCount));
    }

    /// <summary>
    /// All three replies arrive with status 200, so it is the content that refuses the card. The
    /// second carries the code of a successful draw and a play_id, but no awards.
    /// </summary>
    [Theory]
    [InlineData("""{"timestamp":1,"code":10004}""", "This card")]
    [InlineData("""{"timestamp":1,"code":10003,"data":{"play_id":7}}""", "This card")]
    [InlineData("""{"timestamp":1,"code":10002}""", "Lottery is forbidden")]
    public void A_card_that_is_not_drawn_stays_shut_and_can_be_tried_again(string reply, string toast)
    {
        using var game = GameDriver.StartAtHome().OpenCards();
        game.Network.Answer(DrawRoute, 200, reply);
        game.Pick("millionaire");
        game.Wait(0.3);
        Assert.False(game.IsOpen(Card));
        Assert.StartsWith(toast, ToastControl.Instance.ShownText);

        // With normal answers back, the same card must open, which shows that the refused draw
        // neither spent nor blocked it.
        game.Network.Restore();
        game.Play("millionaire");
    }

    [Fact]
    public void A_card_whose_activities_are_missing_asks_for_them_and_needs_both()
    {
        using var game = new GameDriver();
        game.SkipGuides();
        // The failure is set up before Boot, so the game reaches the list without any activities.
        game.Network.Answer("/api/v1/lottery", 500);
        game.Boot().ReachHome().OpenCards();
        // Every group gets its grid, sequence 0, but no bar, sequence 1.
        var gridsOnly = Enumerable.Range(1, 4).Select(n => $$"""{"id":{{n}},"group":{{n}},"sequence":0,"awards":[]}""");
        game.Network.Answer(
            "/api/v1/lottery",
            200,
            $$"""{"timestamp":1,"code":10000,"data":[{{string.Join(',', gridsOnly)}}]}"""
        );

        game.Pick("millionaire");
        game.Wait(0.3);
        // The list can only have come from a request made by the pick. The card still stays shut,
        // as its group lacks the bar.
        Assert.NotNull(LotteryProxy.Instance.CardAcList);
        Assert.False(game.IsOpen(Card));
        AssertToast(1700);
    }

    [Fact]
    public void A_half_scratched_card_is_the_same_after_the_shop_and_after_the_list()
    {
        using var game = GameDriver.StartAtHome().OpenCards();
        game.Play("millionaire");
        // Two of the three strokes that the grid needs, so the card is left half scratched.
        game.Stroke("GridMask", 0.2f);
        game.Stroke("GridMask", 0.5f);
        var (erased, printed) = (Cover().GetMaskStatus(), game.Texts(Card));

        game.Tap(Card, "Top/bg_coin/img_coin");
        game.WaitForView("UI/ShopView");
        // Presses back only until the card is on top again, because one press too many would leave
        // the card as well.
        for (var presses = 0; presses < 3 && game.Views[^1] != Card; presses++)
        {
            game.Back();
            game.Wait(0.6);
        }
        Assert.Equal(erased, Cover().GetMaskStatus());

        game.Tap(Card, "Top/btn_back");
        game.Play("millionaire");
        Assert.Equal(erased, Cover().GetMaskStatus());
        Assert.Equal(printed, game.Texts(Card));
        // Opening the card again must show the stored draw and not ask the server for another.
        Assert.Equal(1, game.Network.Count(DrawRoute));
        game.Stroke("GridMask", 0.8f);
        Assert.True(Cover().bOpened);

        // Looks the cover up at each call, so that after reopening it reads the view now on
        // screen.
        ScratchHandler Cover() => game.Find(Card, "GridMask").Get<ScratchHandler>()!;
    }

    [Fact]
    public void Another_servers_numbering_and_order_give_the_same_card()
    {
        // The groups come backwards, each with its bar first; the awards name no activity, and the bar's cash no amount.
        var activities = Enumerable
            .Range(1, 4)
            .Reverse()
            .Select(group =>
                $$"""
                    {"id":{{group}}7,"group":{{group}},"sequence":1,"awards":[{"id":1,"type":1,"name":"a"},{"id":2,"type":0,"name":"b","content":"35"}]},
                    {"id":{{group}}9,"group":{{group}},"sequence":0,"awards":[{"id":2,"type":0,"name":"c","content":"70"}]}
                    """
            );
        using var game = new GameDriver();
        game.SkipGuides();
        game.Network.Answer(
            "/api/v1/lottery",
            200,
            $$"""{"timestamp":1,"code":10000,"data":[{{string.Join(',', activities)}}]}"""
        );
        // Group 3 has its grid at id 39 and its bar at 37, and the draw names the grid first
        // although the server listed the bar first. Both awards have id 2, so only lottery_id
        // tells 70 coins from 35. The play_id is 2^53 + 1, which a double would round to an even
        // number; the claim must repeat it exactly.
        game.Network.Answer(
            "lottery_ids=39,37",
            200,
            """{"timestamp":1,"code":10003,"data":{"play_id":9007199254740993,"awards":[{"id":2,"lottery_id":37,"type":0},{"id":2,"lottery_id":39,"type":0}]}}"""
        );
        game.Network.Answer("claim?", 200, """{"timestamp":1,"code":10000,"data":{"cash":0}}""");
        game.Boot().ReachHome().OpenCards().Play("millionaire");
        Assert.Equal(3, game.Texts(Card).Count(text => text == "x70"));
        game.Finish();

        Assert.Equal(Purse + 70 + 35, CurrencyModel.Instance.CoinCount);
        Assert.Equal(1, game.Network.Count("play_id=9007199254740993"));
    }

    /// <summary>Settles the card's draw and its claim. An award is its id, or "id:dollars" for card value.</summary>
    private static void FixMillionaire(GameDriver game, string? grid, string? bar)
    {
        // OfType drops an award that is null, so two nulls make an empty list. Activity 130 is the
        // grid and 131 the bar.
        var awards = string.Join(',', new[] { Award(130, grid), Award(131, bar) }.OfType<string>());
        game.Network.Answer(
            DrawRoute,
            200,
            $$$"""{"timestamp":1,"code":10003,"data":{"play_id":7,"awards":[{{{awards}}}]}}"""
        );
        game.Network.Answer(ClaimRoute, 200, """{"timestamp":1,"code":10010}""");

        // "1310:0.53" splits in two and becomes an award of type 1 with the content "0.53"; "1302"
        // alone becomes type 2 without content.
        static string? Award(int activity, string? award) =>
            award?.Split(':') switch
            {
                [var id] => $$"""{"id":{{id}},"lottery_id":{{activity}},"type":2}""",
                [var id, var cash] => $$"""{"id":{{id}},"lottery_id":{{activity}},"type":1,"content":"{{cash}}"}""",
                _ => null,
            };
    }

    /// <summary>
    /// Relies on typeStr standing in the order of the enum's values.
    /// </summary>
    private static ScratchCardType TypeOf(string word) => (ScratchCardType)CardItem.typeStr.ToList().IndexOf(word);

    /// <summary>The prizes that the open card shows, by picture. A triple of the card's own symbol names no amount.</summary>
    private static List<(string Picture, decimal? Amount)> Printed(GameDriver game)
    {
        var bar = decimal.Parse(game.Text(Card, "BarBlock/Bar/Text"), CultureInfo.InvariantCulture);
        List<(string, decimal?)> prizes = [(game.SpriteOf(Card, "BarBlock/Bar/Icon")!, bar)];
        // Cells count as the same symbol only if picture and text both match. Without a triple
        // SingleOrDefault yields an empty pair, so the text is null; two triples make it throw.
        var (picture, text) = game.Find(Card, "GridBlock/Grid")
            .Children.CountBy(cell =>
                (cell.Find("Icon")!.Get<Image>()!.Sprite!.Name, cell.Find("Text")!.Get<Label>()!.Text)
            )
            .SingleOrDefault(symbol => symbol.Value == 3)
            .Key;
        // An empty text means a triple of the card's own symbol, a null one no triple at all.
        // Otherwise the leading "x" is cut off, so "x70" gives 70, and "coins" becomes "coin" to
        // match the key in Holdings.
        if (text is "")
            prizes.Add(("card", null));
        else if (text is not null)
            prizes.Add((picture.Replace("coins", "coin"), decimal.Parse(text[1..], CultureInfo.InvariantCulture)));
        return prizes;
    }

    /// <summary>
    /// The card value is rounded to cents because it is a float, whose tiny errors would break the
    /// exact comparison of decimals.
    /// </summary>
    private static Dictionary<string, decimal> Holdings() =>
        new()
        {
            ["coin"] = CurrencyModel.Instance.CoinCount,
            ["card"] = Math.Round((decimal)CurrencyModel.Instance.CardValue, 2),
            ["icon_pass"] = GameModel.Instance.PassCount,
            ["icon_boom"] = GameModel.Instance.BoomCount,
        };
}
