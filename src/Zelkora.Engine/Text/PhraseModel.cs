using System.Text.Json;

namespace Zelkora.Engine;

/// <summary>
/// Scores each place between two characters of a text written without spaces by how surely a word or phrase ends
/// there: above zero it likely does, and the higher the surer. The model weighs the characters around the place, alone,
/// in pairs and in threes, as learnt from a large body of text.
/// </summary>
internal sealed class PhraseModel
{
    // Single characters from three before the place to three after it, pairs across and beside it, then threes.
    private static readonly (string Name, int From, int Length)[] Features =
    [
        ("UW1", -3, 1),
        ("UW2", -2, 1),
        ("UW3", -1, 1),
        ("UW4", 0, 1),
        ("UW5", 1, 1),
        ("UW6", 2, 1),
        ("BW1", -2, 2),
        ("BW2", -1, 2),
        ("BW3", 0, 2),
        ("TW1", -3, 3),
        ("TW2", -2, 3),
        ("TW3", -1, 3),
        ("TW4", 0, 3),
    ];

    private readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>>[] _weights;
    private readonly int _base;

    private PhraseModel(Dictionary<string, Dictionary<string, int>> model)
    {
        _weights =
        [
            .. Features.Select(feature =>
                model.GetValueOrDefault(feature.Name, []).GetAlternateLookup<ReadOnlySpan<char>>()
            ),
        ];
        _base = -(int)(model.Values.Sum(group => group.Values.Sum(weight => (long)weight)) / 2);
    }

    /// <summary>The model in a JSON file, or null when there is none.</summary>
    public static PhraseModel? Read(byte[]? json) =>
        json is null ? null : new(JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, int>>>(json)!);

    /// <summary>The score of the place before <paramref name="index"/>; only what lies inside the text counts.</summary>
    public int Score(ReadOnlySpan<char> text, int index)
    {
        var score = _base;
        for (var i = 0; i < Features.Length; i++)
        {
            var (from, length) = (index + Features[i].From, Features[i].Length);
            if (
                from >= 0
                && from + length <= text.Length
                && _weights[i].TryGetValue(text.Slice(from, length), out var w)
            )
                score += w;
        }
        return score;
    }
}
