namespace Zelkora.Server;

/// <summary>A computer opponent. Its name says so wherever a player meets it.</summary>
/// <param name="FinalStars">The stars it has gathered by the end of every season.</param>
internal sealed record PracticeRival(string Animal, string Country, int FinalStars)
{
    private const string Cast =
        "Hamster:NL Chicken:FR Frog:BR Mouse:BE Pig:DK Rabbit:IE Cow:CH Koala:AU Penguin:AR Monkey:TH "
        + "Dog:GB Cat:TR Raccoon:CA Panda:SG Horse:ES Boar:IT Bear:FI Zebra:ZA Giraffe:KE Octopus:PT "
        + "Fox:JP Wolf:DE Gorilla:UG Owl:GR Shark:NZ Eagle:US Tiger:IN Lion:MA Unicorn:SE Dragon:KR";

    /// <summary>Weakest first. The gaps widen, so the first places come quickly and the last take a month's play.</summary>
    public static readonly IReadOnlyList<PracticeRival> All =
    [
        .. Cast.Split(' ')
            .Select(entry => entry.Split(':'))
            .Select((entry, place) => new PracticeRival(entry[0], entry[1], 1 + place / 2 + place * place / 14)),
    ];

    public string Id => "practice-" + Animal.ToLowerInvariant();

    public string Name => "Practice " + Animal;

    public string Portrait => "Portraits/" + Animal.ToLowerInvariant();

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
