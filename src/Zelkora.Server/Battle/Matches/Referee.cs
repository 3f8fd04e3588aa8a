namespace Zelkora.Server;

/// <summary>Scores a match from the answers alone, so that a claimed win can be checked.</summary>
internal static class Referee
{
    public const int RoundMs = 10_000;
    public const int RegularRounds = 5;

    /// <summary>Whether the player's answers are worth at least as much as the rival's.</summary>
    public static bool HoldsUp(IReadOnlyList<Round> rounds, IReadOnlyList<Answer> answers)
    {
        var lead = 0;
        for (var i = 0; i < rounds.Count && (i < RegularRounds || lead == 0); i++)
        {
            var round = rounds[i];
            lead += Points(i, round.Question, answers.ElementAtOrDefault(i)) - Points(i, round.Question, round.Rival);
        }
        return lead >= 0;
    }

    public static int Points(int round, Question question, Answer? answer)
    {
        if (answer?.Text != question.Answer)
            return 0;
        var seconds = Math.Clamp(answer.MsLeft, 0, RoundMs) / 1000m;
        return round switch
        {
            RegularRounds => (int)Math.Ceiling(seconds * 20),
            RegularRounds - 1 => (int)Math.Ceiling(seconds) * 40,
            _ => (int)Math.Ceiling(seconds) * 20,
        };
    }
}
