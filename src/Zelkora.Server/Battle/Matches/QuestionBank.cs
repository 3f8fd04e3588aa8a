using System.Text.Json;

namespace Zelkora.Server;

/// <summary>The English questions, read from the pack when the first match needs them.</summary>
internal sealed class QuestionBank
{
    private static readonly string[] Categories =
    [
        "Logo",
        "WorldCup",
        "Wikipedia",
        "Animal",
        "Proverb",
        "Flower",
        "Film",
        "Music",
        "Science",
        "Sport",
        "Art",
        "Geography",
        "History",
        "Disney",
        "Mythologie",
    ];

    private readonly Func<string, byte[]?> readAsset;
    private readonly Lazy<Dictionary<int, Question>> byId;

    public QuestionBank(Func<string, byte[]?> readAsset)
    {
        this.readAsset = readAsset;
        byId = new(() => Categories.SelectMany(ReadTable).DistinctBy(q => q.Id).ToDictionary(q => q.Id));
    }

    public Question? Find(int id) => byId.Value.GetValueOrDefault(id);

    public byte[]? Picture(int id) =>
        Find(id) is { HasPicture: true } question
            ? readAsset($"QuizPic/{question.LogoAtlas}/{question.LogoImage}")
            : null;

    /// <summary>
    /// Draws questions for a match: the least met ones, from as many categories as there are, and one with a
    /// picture among the regular rounds.
    /// </summary>
    public Question[] Draw(int count, Func<Question, int> timesMet, Random random)
    {
        var all = byId.Value.Values.ToArray();
        random.Shuffle(all);
        var fresh = all.OrderBy(timesMet).ToArray();
        var drawn = fresh
            .Where(question => question.HasPicture)
            .Take(1)
            .Concat(fresh)
            .DistinctBy(question => question.Type)
            .Union(fresh)
            .Take(count)
            .ToArray();
        random.Shuffle(drawn.AsSpan(0, Math.Min(drawn.Length, Referee.RegularRounds)));
        return drawn;
    }

    private Question[] ReadTable(string category) =>
        readAsset($"Server/Questions/{category}LevelCfg.json") is { } json
            ? JsonSerializer.Deserialize<Question[]>(json, JsonSerializerOptions.Web) ?? []
            : [];
}
