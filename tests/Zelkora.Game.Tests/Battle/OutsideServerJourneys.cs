/*
 * Plays the game against OutsideBattleServer, which checks signature and cipher on its own, so a
 * change in what the game sends shows up as a failed journey. Each test first lays out the
 * server's Data by method and route, then calls Boot, which connects the two and brings the game
 * to the home screen. The order matters because the season and an open prize are asked for before
 * the hub is entered. Afterwards a test reads the screen, or the requests that the server has kept
 * in Heard.
 */
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

/// <summary>Battles against a server that sends no more than it must.</summary>
public sealed class OutsideServerJourneys : IDisposable
{
    /// <summary>
    /// The settings give the game the address and keys that the server checks against. The driver
    /// is not booted here, so that a test can still change the replies.
    /// </summary>
    private readonly GameDriver game = new(new() { Settings = OutsideBattleServer.Settings });
    private readonly OutsideBattleServer server = new()
    {
        Data =
        {
            ["GET season"] = """{"start_time": 1700000000000, "end_time": 1900000000000}""",
            ["POST user"] = """{"account_id": "me"}""",
            ["GET user"] = """{"segment": "Gold", "tiers": "II", "stars": 2}""",
            ["GET ticket"] =
                """{"count": 2, "incentive_remain_times": 1, "reward": 1, "recover_remain_time": 7230000}""",
            ["GET ticket/reduce"] = """{"result": true}""",
            ["POST battle"] = """{"account_id": "me", "segment": "Gold", "tiers": "II", "stars": 3}""",
        },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_route_of_a_won_battle_is_spoken_to_the_letter()
    {
        // Seven questions are sent but five are played. The rival picks b where a is right and
        // claims a score of 999; the result screen is expected to show a 0.
        server.Data["GET battle"] = Match(
            questions: 7,
            rivalAnswer: """, "answer": "b", "answer_time": 9500, "score": 999"""
        );
        server.Data["POST battle/record"] =
            $"[{List(5, id => $$"""{ {{Question(id)}}, "distribution": {"a": 60} }""")}]";
        Boot().EnterHub();
        // The server's 7230000 ms are 2 hours and 30 seconds, so the label starts at about
        // 02:00:30 and counts down.
        game.WaitUntil(() => game.Text(Hub, "panel/top/bg_ticket/lb_ticket_time").StartsWith("02:00:"));
        game.Tap(Hub, "panel/challenge");
        game.WaitForRound(0);
        // The right answer and the five from the options text make six.
        Assert.Equal(6, game.Targets().Count(target => target.Path?.Contains("/grid/") == true));
        game.AnswerRounds(right: true);
        game.WaitForView(Stars);
        Assert.False(game.IsShown(Stars, "panel/promoted"));
        game.Tap(Stars, "panel/continue");
        Assert.Superset(new HashSet<string> { "VICTORY", "1,200", "0", "+ 20" }, game.Texts(Result).ToHashSet());

        game.Tap(Result, "panel/record");
        game.WaitForView("UI/RecordQuizView");
        // Compares the enciphered bytes, not just the text that they open to. LastUpload is
        // replaced by each request, so it must be read before the next tap asks for something.
        Assert.Equal("Ly85nmv57oFfaNVitfjnIZLX4a2HrzhcS8+dCX8sIT0=", Convert.ToBase64String(server.LastUpload));
        game.Back();
        game.Tap(Result, "panel/top/back");
        game.Tap(Hub, "panel/info/free");
        game.WaitUntil(() => server.Heard.Contains("GET ticket/incentive"));
        game.Tap(Hub, "panel/gift");
        game.Tap("UI/Dialog/TiersDialog", "img_bg/btn_ok");
        game.Tap(Hub, "panel/info/leader");
        game.Tap(Board, "Tabs/Reward");

        // Questions 1 to 5 are answered right for 200 points each and 400 in the last round, which
        // gives the 1,200 shown above. The times depend on the run and are taken from the model.
        // Questions 6 and 7 were not reached and are still sent, with a null answer.
        var answers = List(
            7,
            id =>
                id <= 5
                    ? $$"""{"HasAnswered":true,"question_id":{{id}},"answer_time":{{Model.answerAction[id - 1].answer_time}},"answer":"a","score":{{(id == 5 ? 400 : 200)}},"hasChecked":false}"""
                    : $$"""{"HasAnswered":false,"question_id":{{id}},"answer_time":0,"answer":null,"score":0,"hasChecked":false}"""
        );
        string[] expected =
        [
            "GET season",
            "GET settlement/getUserReward",
            """POST user {"nick_name":"Player","avatar":"","gender":0,"country":"US"}""",
            "GET user",
            "GET ticket",
            "GET battle",
            "GET ticket/reduce",
            $$"""POST battle {"rival":"","win":true,"answers":[{{answers}}]}""",
            """POST battle/record {"question_ids":[1,2,3,4,5]}""",
            "GET ticket/incentive",
            "GET ticket/reward",
            "GET rank",
            "GET settlement",
        ];
        // Requests that are repeated word for word count once, at the place where they were first
        // heard, so the list fixes the order of first use and not how often a route is asked.
        Assert.Equal(expected, server.Heard.Distinct());
    }

    [Fact]
    public void Five_questions_that_nobody_answers_are_a_tie_and_so_a_win()
    {
        // The empty rival answer leaves just the question id, so both sides end without points.
        server.Data["GET battle"] = Match(questions: 5, rivalAnswer: "");
        Boot().EnterHub();
        game.WaitUntil(() => Model.ticket.count > 0);
        game.Tap(Hub, "panel/challenge");
        // Long enough for the five rounds to run out by themselves.
        game.WaitUntil(() => game.IsOpen(Result), seconds: 100);

        Assert.Equal("win_title2", game.SpriteOf(Result, "panel/title/title_desc/img"));
    }

    [Fact]
    public void A_cash_prize_is_claimed_without_a_body_and_paid_out_with_the_recipient()
    {
        server.Data["GET settlement/getUserReward"] = """{"settlement": {"type": 5, "amount": "$20"}}""";
        // A successful reply whose data is null: the claim must accept that there is nothing to
        // read.
        server.Data["POST settlement"] = "null";
        server.Data["POST point"] = """{"redeem_result": 1, "points": 0}""";
        var recipient = new UserInfo
        {
            nickName = "Ada",
            email = "ada@example.com",
            gender = UserInfo.Woman,
            country = "GB",
            paypalAccount = "ada-pay",
        };
        // The recipient is saved before the game starts, so the form is already filled in and can
        // be submitted at once.
        UserFile.SaveInfo(recipient, "", "");
        Boot().Tap(Home, "Battle/reward");
        game.Tap("UI/Dialog/SeasonRewardDialog", "img_bg/btn_ok");
        game.Tap("UI/BattleUserInfoFormView", "Panel/Content/SubmitBtn");
        // The owed reward is cleared when the payout has gone through, so by then both requests
        // have been heard.
        game.WaitUntil(() => Model.m_seasion_reward is null);

        // A request without a body is recorded as its bare route, which is how the first line
        // proves that none was sent.
        Assert.Equal(
            [
                "POST settlement",
                """POST point {"nick_name":"Ada","avatar":"","email":"ada@example.com","gender":2,"country":"GB","paypal_account":"ada-pay"}""",
            ],
            server.Heard.TakeLast(2)
        );
    }

    [Fact]
    public void A_ticket_that_is_never_due_is_asked_for_ever_less_often()
    {
        // There is no time until the next ticket in this reply. Asking at a fixed pace of one
        // second would make about 70 requests in the wait below; 5 to 8 means that the pauses
        // grow.
        server.Data["GET ticket"] = """{"count": 3}""";
        Boot().EnterHub();
        game.Wait(70);

        Assert.InRange(server.Heard.Count(heard => heard == "GET ticket"), 5, 8);
    }

    /// <summary>
    /// Calls item with the ids 1 to count, not from 0, and joins the results with commas.
    /// </summary>
    private static string List(int count, Func<int, string> item) =>
        string.Join(',', Enumerable.Range(1, count).Select(item));

    /// <summary>Six options, and for the first question a category that the game does not know.</summary>
    private static string Question(int id) =>
        $"""
            "id": {id}, "type": {(id == 1 ? 99 : 4)}, "level": 1, "answer": "a", "options": "b^c^d^e^f"
            """;

    /// <summary>
    /// The rival's fields go straight after the question id, so a rivalAnswer that is not empty has
    /// to begin with a comma.
    /// </summary>
    private static string Match(int questions, string rivalAnswer) =>
        $$"""{"answer_details": [{{List(questions, id => $$"""{"question": { {{Question(id)}} }, "answer": {"question_id": {{id}}{{rivalAnswer}} } }""")}}]}""";

    private GameDriver Boot()
    {
        game.Network.On(OutsideBattleServer.Address, server.Respond);
        game.SkipGuides();
        game.Boot().ReachHome();
        return game;
    }
}
