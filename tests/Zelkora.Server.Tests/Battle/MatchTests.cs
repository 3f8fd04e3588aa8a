/*
 * Checks how a battle is put together, paid for, scored and recorded, using a Duelist against a
 * fresh server. Getting a battle opens a match, paying charges a ticket for it, and posting the
 * result closes it, so most tests follow that order and some break it on purpose. The question
 * tables have three questions in each of seven categories, and "right" is the correct answer to
 * all of them.
 */
using System.Text.Json.Nodes;

namespace Zelkora.Server.Tests;

public sealed class MatchTests : ServerRig
{
    [Fact]
    public async Task Offers_six_categories_with_a_picture_whose_address_keeps_the_answer_secret()
    {
        var player = new Duelist(this);
        await player.Play(win: true);

        var match = await player.Get("battle");

        var questions = Duelist.Rounds(match).ConvertAll(round => round["question"]!);
        // Single throws unless exactly one of the first five questions has a picture, so the
        // picture may be neither missing, doubled nor left to the last round.
        var picture = questions.Take(5).Select(question => (string)question["logo_image"]!).Single(url => url != "");
        Assert.StartsWith("Practice ", (string?)match.Data["nick_name"]);
        Assert.Equal(6, questions.DistinctBy(question => (int)question["type"]!).Count());
        // The picture's asset is itself named "right", so an address built from the asset name
        // would give the answer away.
        Assert.DoesNotContain("right", picture);
        Assert.Equal([1, 2, 3], await Http.GetByteArrayAsync(picture));
    }

    [Fact]
    public async Task Repeats_no_question_while_there_are_new_ones()
    {
        var player = new Duelist(this);
        var met = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            var match = await player.Get("battle");
            await player.Pay();
            await player.Post("battle", Duelist.Result(match, win: false, answer: null));
            met.AddRange(Duelist.Rounds(match).Select(round => (int)round["question"]!["id"]!));
        }

        // Six or more rounds a match use at least 18 of the 21 questions in three matches, so a
        // careless choice would soon repeat one.
        Assert.Distinct(met);
    }

    [Fact]
    public async Task Counts_a_match_only_when_paid_and_charges_and_counts_it_once()
    {
        var player = new Duelist(this);
        Assert.False(await player.Pay());
        var result = Duelist.Result(await player.Get("battle"), win: true, "right");
        // The result is refused while the match is unpaid, and the same result is accepted after
        // payment.
        Assert.Equal(10005, (await player.Post("battle", result)).Code);

        // Paying twice for one match succeeds twice but charges once, hence 5 - 1 = 4 tickets
        // below.
        Assert.True(await player.Pay() && await player.Pay());
        await player.Post("battle", result);
        // Restarting between the two posts shows that the finished match is remembered on disk and
        // not just in memory.
        await Restart();
        var again = (await player.Post("battle", result)).Data;

        Assert.Equal((1, 4), ((int)again["stars"]!, (int)again["ticket"]!["count"]!));
        Assert.False(await player.Pay());
    }

    [Fact]
    public async Task A_claimed_win_that_the_answers_do_not_bear_out_earns_no_star()
    {
        var player = new Duelist(this);
        var match = await player.Get("battle");
        await player.Pay();

        var standing = await player.Post("battle", Duelist.Result(match, win: true, answer: "a"));

        // With every answer wrong the player scores nothing, so a rival with any points has won.
        // Without this check a draw could explain the missing star.
        Assert.Contains(Duelist.Rounds(match), round => (int)round["answer"]!["score"]! > 0);
        Assert.Equal(0, (int)standing.Data["stars"]!);
    }

    [Fact]
    public async Task The_review_counts_the_players_answer_among_the_recordings()
    {
        var player = new Duelist(this);
        var match = await player.Get("battle");
        var ids = new { question_ids = Duelist.Rounds(match).Select(round => (int)round["question"]!["id"]!).ToList() };
        var before = (await player.Post("battle/record", ids)).Rows;

        await player.Pay();
        await player.Post("battle", Duelist.Result(match, win: false, answer: "c"));
        var after = (await player.Post("battle/record", ids)).Rows;

        Assert.Equal(ids.question_ids, after.Select(page => (int)page["id"]!));
        // Shares are whole percentages, and rounding each one can move the sum a little off 100.
        Assert.All(after, page => Assert.InRange(page["distribution"]!.AsObject().Sum(s => (int)s.Value!), 98, 102));
        // The answer "c" was given to every question, so its share has to rise on each page.
        Assert.All(before.Zip(after), pages => Assert.True(ShareOfC(pages.Second) > ShareOfC(pages.First)));
        Assert.Equal(10008, (await player.Post("battle/record", new { question_ids = new[] { 7 } })).Code);

        static int ShareOfC(JsonNode page) => (int)page["distribution"]!["c"]!;
    }

    [Fact]
    public async Task Rivals_grow_quicker_and_surer_with_the_segment()
    {
        var player = new Duelist(this);
        var iron = await Form();
        await player.Play(win: true, times: 70);
        var master = await Form();

        Assert.True(master.Right > iron.Right + 0.1 && master.MsLeft > iron.MsLeft + 1000, $"{iron} {master}");

        async Task<(double Right, double MsLeft)> Form()
        {
            var answers = new List<JsonNode>();
            // These battles are never paid for, so sampling costs no tickets and changes no stars.
            // Twenty of them give at least 120 answers, enough to even out chance.
            for (var i = 0; i < 20; i++)
                answers.AddRange(Duelist.Rounds(await player.Get("battle")).Select(round => round["answer"]!));
            return (
                answers.Average(answer => (string?)answer["answer"] == "right" ? 1 : 0),
                answers.Average(answer => (int)answer["answer_time"]!)
            );
        }
    }
}
