/*
 * Checks how the battle routes read server replies, without playing a battle on screen. A test
 * first sets a canned reply on the driver's network, encrypted with the battle cipher where it
 * should be readable, then runs one route through Ask and looks at the shared battle model. The
 * order matters, because the route meets whatever reply is in place when it starts.
 */
using System.Collections;
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class BattleApiTests : IDisposable
{
    private const string OneRound = """
        {"question": {"id": 1, "type": 4, "level": 1, "answer": "a", "options": "b^^c"}, "answer": {"question_id": 1}}
        """;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Empty_options_are_kept()
    {
        game.Reply("", 10000, Match(5));

        Assert.True(Ask(BattleApi.Instance.RequestMatch));
        Assert.Equal(["b", "", "c"], Model.quizList[0].optionArray);
    }

    [Fact]
    public void A_faulty_match_fails_once_and_changes_nothing()
    {
        // Each entry breaks one thing: bytes that are no cipher text, a reply without data, a
        // refusing code with good data, four rounds where the test above shows five to be enough,
        // and rounds without their options. The empty address part matches every request.
        Action[] faults =
        [
            () => game.Network.Answer("", [1, 2, 3]),
            () => game.Network.Answer("", BaseWebApi.EncryptString("""{"code": 10000}""", Cipher)),
            () => game.Reply("", 10008, Match(6)),
            () => game.Reply("", 10000, Match(4)),
            () => game.Reply("", 10000, Match(6).Replace("\"options\"", "\"choices\"")),
        ];
        foreach (var fault in faults)
        {
            game.Do(fault);
            Assert.False(Ask(BattleApi.Instance.RequestMatch));
            Assert.Equal(("", 0), (Model.player2.name, Model.quizList.Count));
        }
        Assert.DoesNotContain(game.Journal.Log, entry => entry.Text.Contains("Grace") || entry.Text.Contains("acc-7"));
    }

    /// <summary>
    /// The rows pair code and type: 10000 with 2 is pending even at 0 points, while 10003 with 5
    /// needs points. Mixed pairs succeed without a reward, and the $2.50 row fails outright.
    /// </summary>
    [Theory]
    [InlineData(10000, 2, 0, "$20", true, true)]
    [InlineData(10003, 5, 1, "$20", true, true)]
    [InlineData(10003, 5, 0, "$20", true, false)]
    [InlineData(10003, 2, 1, "$20", true, false)]
    [InlineData(10000, 1, 0, "$2.50", false, false)]
    public void A_season_reward_is_pending_until_settled_and_paid(
        int code,
        int type,
        int points,
        string amount,
        bool ok,
        bool pending
    )
    {
        // Three dollar signs make three braces the mark of an inserted value, so the JSON's own
        // double closing braces stay text.
        game.Reply(
            "",
            code,
            $$$"""{"points": {{{points}}}, "settlement": {"type": {{{type}}}, "amount": "{{{amount}}}"}}"""
        );

        Assert.Equal(ok, Ask(done => BattleApi.Instance.RequestSeasionRewardInfo((good, _) => done(good), false)));

        Assert.Equal(pending ? 20 : null, Model.m_seasion_reward?.amount);
        Assert.Equal(pending ? 31 : 0, PlayerPrefsMgr.Instance.BattleGuidePhase);
    }

    private static string Match(int rounds) =>
        $$"""{"account_id": "acc-7", "nick_name": "Grace", "answer_details": [{{string.Join(',', Enumerable.Repeat(OneRound, rounds))}}]}""";

    /// <summary>Runs a route and returns its one answer.</summary>
    private bool Ask(Func<Action<bool>, IEnumerator> route)
    {
        var answers = new List<bool>();
        game.Do(() => UIMgr.Instance.StartCoroutine(route(answers.Add)));
        game.Wait(0.5);
        // Single fails on no answer as well as on a second one, which is how a route is held to
        // calling back exactly once.
        return Assert.Single(answers);
    }
}
