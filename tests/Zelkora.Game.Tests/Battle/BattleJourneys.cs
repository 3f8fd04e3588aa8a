/*
 * Plays whole battles by tapping, from the search for a rival to the result view, and checks what
 * the player sees, what is stored and which requests went out. Most tests start from NewGame,
 * bring the battle to a chosen point with the Duel helpers, and then read the views and the shared
 * BattleModel. Faults are put on the network before the request they are meant for. Others leave
 * the matching view early and check that nothing of the abandoned match comes through.
 */
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class BattleJourneys
{
    private const string Guide = "UI/Guide/BattleRuleGuide";
    private const string Retry = "UI/Dialog/SystemRetryView";

    [Fact]
    public void A_first_battle_explains_the_rules_and_a_win_pays_coins()
    {
        using var game = NewGame();
        // NewGame marks the battle guides as seen, so the phase is put back to 3 to let the rule
        // guide appear. The streak of 20 makes this win the 21st, which also tries the "st"
        // ending.
        game.Do(() => (PlayerPrefsMgr.Instance.BattleGuidePhase, PlayerPrefsMgr.Instance.BattleWinLength) = (3, 20));
        var coins = CurrencyModel.Instance.CoinCount;
        game.StartBattle();
        game.WaitForView(Guide);
        var notice = game.Find(Guide, "NoticePlate").WorldRect;
        Assert.DoesNotContain(
            game.Find(Round, "img_bg/Center/mask_option/Content/grid").Children,
            option => notice.Overlaps(option.WorldRect)
        );
        // Five minutes would outlast every round, yet the first can still be answered below, so
        // the open guide must hold the battle.
        game.StayAway(TimeSpan.FromMinutes(5));
        game.Tap(Guide, "Overlay");

        game.Answer(0, right: true);
        // A second tap, on a wrong option, comes after the right answer. If it counted, the combo
        // could not stand at x2 after the next round.
        game.TapText(Round, Model.quizList[0].optionArray[0]);
        // Read from the labels on screen, to be compared at the end with the order the record
        // gives for the same question.
        var firstOrder = game.Options();
        game.Answer(1, right: true);
        Assert.Equal("x2", game.SpriteOf(Round, "img_bg/Combo/Text"));
        Assert.True(game.IsShown(Round, "img_bg/Combo"));
        game.AnswerRounds(right: true, from: 2);
        game.WaitForView(Result);

        Assert.Equal(
            ("VICTORY", "1,200"),
            (game.Text(Result, "panel/top/title"), game.Text(Result, "panel/player1/score"))
        );
        Assert.Equal(RivalScore(5), Model.GetScore(BattleModel.Rival));
        Assert.Equal("21st STRAIGHT WIN", game.Text(Result, "panel/reward/badge"));
        Assert.Equal((coins + 5, 4), (CurrencyModel.Instance.CoinCount, Model.ticket.count));
        Assert.Equal(("7", "1"), (game.Pref("_battle_guide_phase"), game.Pref("_battle_matched")));
        Assert.True(game.IsOpen(Stars));
        Assert.Equal(5, RecordModel.Instance.quizIds.Count);
        Assert.Equal(firstOrder, RecordModel.Instance.RandomOption(Model.quizList[0], 0));
    }

    [Fact]
    public void A_loss_ends_the_streak_and_can_be_shared_and_avenged()
    {
        using var game = NewGame();
        game.Do(() => PlayerPrefsMgr.Instance.BattleWinLength = 7);
        game.StartBattle();
        // The back key must not leave a running battle: the rounds that follow can still be
        // answered.
        game.Back();
        game.AnswerRounds(right: false);
        game.WaitForView(Result);

        Assert.Equal(
            ("DEFEATED", "+ 0"),
            (game.Text(Result, "panel/top/title"), game.Text(Result, "panel/reward/coin_text"))
        );
        Assert.True(game.IsShown(Result, "panel/player2/icon_panel/crown"));
        Assert.Equal("0", game.Pref("_battle_win_length"));

        game.Tap(Result, "panel/share");
        game.Wait(2.1);
        // A journal entry holds the name of the call first and its arguments after it, so index 1
        // is the picture's path. Single also makes sure that one tap shares once.
        var file = (string)game.Journal.Calls.Single(call => ((string)call[0]).Contains("Share"))[1];
        Assert.True(game.Stage.Files.Exists(file));
        Assert.Equal("The picture is saved in the game's data folder.", ToastControl.Instance.ShownText);

        game.Tap(Result, "panel/play_again");
        game.WaitForRound(0);
        Assert.Equal(
            ("0", "0"),
            (game.Text(Round, "img_bg/AvatarLeft/Score"), game.Text(Round, "img_bg/AvatarRight/Score"))
        );
    }

    [Fact]
    public void Level_scores_go_to_a_tie_break()
    {
        using var game = NewGame();
        game.StartBattle();
        // Answers as the rival's recording does, which leaves both totals at RivalScore(5) and
        // brings on a sixth round at index 5.
        game.DrawRegularRounds();
        game.Answer(5, right: true);
        game.WaitForView(Result);

        Assert.Equal(RivalScore(5) + 200, Model.GetScore(BattleModel.Own));
        Assert.Equal("win_title3", game.SpriteOf(Result, "panel/title/title_desc/img"));
        Assert.Equal(6, RecordModel.Instance.quizIds.Count);
    }

    [Fact]
    public void A_tie_break_won_in_its_last_quarter_second_counts_its_few_points()
    {
        using var game = NewGame();
        game.StartBattle();
        game.DrawRegularRounds();
        game.Do(() => Model.answerList[5].answer = "");
        game.Answer(5, right: true, secondsLeft: 0.25f);
        game.WaitForView(Result);

        // Fewer points than the ten steps of a count-up.
        var points = (int)Math.Ceiling(Model.answerAction[5].answer_time / 50m);
        Assert.InRange(points, 1, 9);
        Assert.Equal((RivalScore(5) + points, points), (Model.GetScore(BattleModel.Own), Model.answerAction[5].score));
    }

    /// <summary>
    /// The banner turns on the margin: 701 to 300 is 401 apart and gets the first title, 700 to 300
    /// is exactly 400 and gets the second. A battle lost in its last round shows the third title
    /// whatever the margin, as the final row has the same scores as the third.
    /// </summary>
    [Theory]
    [InlineData(701, 300, false, "win_title1")]
    [InlineData(700, 300, false, "win_title2")]
    [InlineData(300, 701, false, "lose_title1")]
    [InlineData(300, 700, false, "lose_title2")]
    [InlineData(300, 701, true, "lose_title3")]
    public void The_banner_tells_how_the_battle_went(int own, int rival, bool lostLast, string banner)
    {
        using var game = new GameDriver();
        Model.SetScore(BattleModel.Own, own);
        Model.SetScore(BattleModel.Rival, rival);

        game.Do(() => UIMgr.Instance.GetView<BattleSettlementView>().Open(Model.player1, lostLast, winLast: false));

        Assert.Equal(banner, game.SpriteOf(Result, "panel/title/title_desc/img"));
    }

    [Fact]
    public void A_refused_result_can_be_sent_again_or_left_behind()
    {
        using var game = NewGame();
        game.StartBattle();
        // The match uses this address too, so the refusal may only be set once the battle has
        // started.
        game.Network.Answer("/api/v2/battle?", 500);
        // Two minutes away run out all the rounds, so the result is sent without a tap.
        game.StayAway(TimeSpan.FromMinutes(2));
        game.Tap(Retry, "Panel/RetryBtn");
        // The first dialog has to be gone before the next tap, or Exit could hit it instead of the
        // one that the second refusal opens.
        game.WaitForClose(Retry);
        game.Tap(Retry, "Panel/Exit");
        game.WaitForView(Hub);

        // One request for the match, one for the refused result and one for the retry.
        Assert.Equal(3, game.Network.Count("/api/v2/battle?"));
        Assert.False(game.IsOpen(Round) || game.IsOpen(Result));
    }

    [Fact]
    public void Without_its_cipher_a_battle_start_fails_as_a_lost_match_does_and_leaves_the_way_back()
    {
        // A weak key, which the cipher refuses, stands for a system that lacks the cipher: no battle request can be made.
        using var game = GameDriver.StartAtHome(
            new() { Prepare = () => ServerAccess.Current.BattleCipher = new string('\u0001', 8) }
        );
        game.Do(() => (Model.player1.name, Model.player1.country) = ("Ada", "US"));
        game.FindRival();
        game.WaitForToast("Match failed!");
        game.WaitForClose(Matching);

        Assert.Equal(0, game.Network.Count("/battle/api/"));
        Assert.Equal(Home, game.Views[0]);
        Assert.False(game.IsOpen(Matching) || game.IsOpen(Round));
    }

    [Fact]
    public void A_match_that_was_left_is_not_heard_of_again()
    {
        using var game = NewGame();
        game.Network.Stall("/api/v2/battle?");
        game.FindRival();
        game.Wait(1);
        game.Back();
        game.Network.Restore();
        // A second match starts while the first may still have a reply to come. The views must
        // then hold one round only, with no matching view or second round opened by the old reply.
        game.StartBattle();
        game.Wait(10);

        Assert.Equal([Home, Round], game.Views);
    }

    [Fact]
    public void A_match_left_while_its_reply_is_slow_is_still_answered_and_changes_nothing()
    {
        using var game = NewGame();
        var waiting = new Waiting();
        // Provided before the search starts, so that the match request is counted from its
        // beginning.
        game.Do(() => game.Stage.Provide<IRequestWatcher>(waiting));
        game.Network.On(
            "/api/v2/battle?",
            async (request, aborted) =>
            {
                await game.Network.Delay(20, aborted);
                return await game.Network.Forward(request, aborted);
            }
        );
        game.FindRival();
        game.Wait(1);
        game.Back();
        // Longer than the 20 seconds of delay, so the late reply has arrived before the checks.
        game.Wait(30);

        // A count of 0 means that the caller was answered although its view was gone; a caller
        // answered twice would bring it to -1.
        Assert.Equal((0, 1), (waiting.Count, game.Network.Count("/api/v2/battle?")));
        Assert.Empty(Model.quizList);
        Assert.Equal([Home], game.Views);
    }

    [Fact]
    public void A_missing_picture_holds_the_match_and_leaving_costs_no_ticket()
    {
        using var game = NewGame();
        game.Network.Cut("/battle/pictures/");
        game.FindRival();
        game.Wait(5);
        game.Tap(Matching, "panel/top/back");
        game.Network.Restore();
        game.Wait(5);

        // More than two requests show that the picture is asked for again and again while the
        // match is held. The ticket is only taken after that, so leaving here costs none.
        Assert.True(game.Network.Count("/battle/pictures/") > 2);
        Assert.Equal(0, game.Network.Count("/ticket/reduce"));
        Assert.False(game.IsOpen(Round));
    }

    /// <summary>Counts the requests whose callers have not been answered.</summary>
    private sealed class Waiting : IRequestWatcher
    {
        public int Count { get; private set; }

        public void OnRequest(string method, string url, InterruptContext caller)
        {
            Count++;
            caller.Answering += () => Count--;
        }
    }
}
