using System.Text.Json.Serialization;

namespace Zelkora.Server;

/// <summary>One row of a question table.</summary>
/// <param name="Options">The wrong answers, joined by '^'.</param>
internal sealed record Question(
    int Key,
    int Type,
    string LogoAtlas,
    string LogoImage,
    [property: JsonPropertyName("question")] string Text,
    string Answer,
    string Options,
    string Explaination
)
{
    /// <summary>Keys repeat from table to table; this is unique among all of them.</summary>
    public int Id => Type * 100_000 + Key;

    public bool HasPicture => LogoImage.Length > 0;

    public string[] WrongAnswers() => Options.Split('^');

    public string[] AllOptions() => [Answer, .. WrongAnswers()];
}
