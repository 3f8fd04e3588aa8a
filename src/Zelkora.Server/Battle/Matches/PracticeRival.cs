using System.Globalization;

namespace Zelkora.Server;

/// <summary>A computer opponent. Its name says so wherever a player meets it.</summary>
/// <param name="FinalStars">The stars it has gathered by the end of every season.</param>
internal sealed record PracticeRival(string Portrait, string Country, int FinalStars)
{
    private static readonly string[] Countries = "NL FR BR BE DK IE CH AU AR TH GB CA ES IT ZA JP DE US".Split(' ');

    /// <summary>Weakest first. The gaps widen, so the first places come quickly and the last take a month's play.</summary>
    public static readonly IReadOnlyList<PracticeRival> All =
    [
        .. Countries.Select(
            (country, i) => new PracticeRival(PortraitCatalog.Names[i], country, 1 + i / 2 + i * i / 5)
        ),
    ];

    public string Id => "practice-" + Portrait;

    /// <summary>"tiger" is "Practice Tiger".</summary>
    public string Name => "Practice " + CultureInfo.InvariantCulture.TextInfo.ToTitleCase(Portrait);

    public int StarsAt(double seasonProgress) => (int)Math.Ceiling(FinalStars * seasonProgress);

    /// <summary>Answers a question as a player of the segment might: the higher, the quicker and surer.</summary>
    public static Answer Record(Question question, Segment segment, Random random)
    {
        var skill = (segment - Segment.Iron) / (double)(Segment.Challenger - Segment.Iron);
        var knows = random.NextDouble() < double.Lerp(0.45, 0.9, skill);
        var thinkingMs = double.Lerp(4800, 2000, skill) * double.Lerp(0.55, 1.45, random.NextDouble());
        var wrong = question.WrongAnswers();
        var choice = knows ? question.Answer : wrong[random.Next(wrong.Length)];
        return new Answer(choice, Referee.RoundMs - (int)thinkingMs);
    }
}
