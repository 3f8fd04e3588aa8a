/*
 * Carries one match per device through three signed requests: an offer, its payment and its
 * result. They share only the stored OpenMatch, whose Paid and Counted flags decide what each
 * request may do. The offer draws questions and records a practice rival's answers; the finish has
 * Referee weigh the player's answers against that recording, moves the player on the ladder and
 * hands any tickets earned to Tickets.
 */
namespace Zelkora.Server;

/// <summary>A match from its offer, through the ticket that pays for it, to its result.</summary>
internal sealed class Matches(
    ServerContext server,
    QuestionBank questions,
    QuestionRoutes questionRoutes,
    Ladder ladder,
    Tickets tickets,
    Profiles profiles
)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS battle_matches (device TEXT PRIMARY KEY, json TEXT NOT NULL);
        """;

    private const int FieldSize = 6;

    public void Map(SignedRoutes routes)
    {
        routes.Get("/api/v2/battle", Offer);
        routes.Get("/api/v2/ticket/reduce", call => Reply.Ok(new { result = Pay(call) }));
        routes.Post("/api/v2/battle", Finish);
    }

    private Reply Offer(Call call)
    {
        var timesMet = Recordings.TimesMet(call);
        // The sixth question is a tie-breaker that Referee reads only when the five regular rounds
        // end level, so a draw of just five still makes a match.
        var drawn = questions.Draw(Referee.RegularRounds + 1, q => timesMet.GetValueOrDefault(q.Id), server.Random);
        if (drawn.Length < Referee.RegularRounds)
            return new Reply(BattleCode.Refused);

        // The player's neighbours on the ladder all sit the questions, and one recording becomes the opponent.
        var stars = ladder.Progress(call).Stars;
        // Nearness is measured on the rivals' stars at this moment. Their answers are recorded at
        // the player's segment, not their own, so the opponent's skill follows the player's
        // standing.
        var field = PracticeRival
            .All.Select(rival => ladder.AsContender(rival, ladder.Current))
            .OrderBy(rival => Math.Abs(rival.TotalStars - stars))
            .Take(FieldSize)
            .Select(rival => (Rival: rival, Rounds: Record(call, drawn, Standing.Of(stars).Segment)))
            .ToArray();
        var (opponent, rounds) = field[server.Random.Next(field.Length)];
        // Replaces the match the device had, so an unfinished one is gone even if it was paid for.
        new OpenMatch(opponent.AccountId, rounds).Save(call);

        var offer = opponent.ToWire(rank: 0);
        offer["answer_details"] = rounds.Select(ToWire).ToList();
        return Reply.Ok(offer);
    }

    private Round[] Record(Call call, Question[] drawn, Segment segment)
    {
        var rounds = Array.ConvertAll(drawn, q => new Round(q, PracticeRival.Record(q, segment, server.Random)));
        foreach (var round in rounds)
            Recordings.Add(call, round.Question, round.Rival);
        return rounds;
    }

    /// <summary>
    /// The index sets the weight in Referee.Points: with 7,300 ms left, a right answer scores 160
    /// in the first four rounds, 320 in the fifth and 146 in the tie-breaker.
    /// </summary>
    private object ToWire(Round round, int index) =>
        new
        {
            question = questionRoutes.ToWire(round.Question),
            answer = new
            {
                question_id = round.Question.Id,
                answer_time = round.Rival.MsLeft,
                answer = round.Rival.Text,
                score = Referee.Points(index, round.Question, round.Rival),
            },
        };

    /// <summary>A repeated request, as after a lost reply, costs no second ticket.</summary>
    private bool Pay(Call call)
    {
        if (OpenMatch.Of(call) is not { Counted: false } match || !(match.Paid || tickets.TrySpend(call)))
            return false;
        (match with { Paid = true }).Save(call);
        return true;
    }

    private Reply Finish(Call call)
    {
        if (OpenMatch.Of(call) is not { Paid: true } match || match.RivalId != call.Body.Text("rival"))
            return new Reply(BattleCode.BattleNotStarted);
        // A repeated finish gets the current summary and moves no stars a second time.
        if (match.Counted)
            return profiles.Summary(call);

        var answers = call
            .Body.Objects("answers")
            .ConvertAll(answer => new Answer(
                answer.TextOrEmpty("answer"),
                answer.Has("answer_time") ? answer.Int("answer_time") : 0
            ));
        // Zip pairs by position and stops at the shorter list, so rounds without an answer are
        // neither recorded nor noted as met.
        foreach (var (round, answer) in match.Rounds.Zip(answers))
        {
            Recordings.Add(call, round.Question, answer);
            Recordings.NoteMet(call, round.Question);
        }
        // A claimed win that does not hold up counts as a loss. Missing answers score zero, and
        // level scores are enough for the claim to stand.
        var won = call.Body.Bool("win") && Referee.HoldsUp(match.Rounds, answers);
        tickets.AddReward(call, ladder.Count(call, won));
        (match with { Counted = true }).Save(call);
        return profiles.Summary(call);
    }
}
