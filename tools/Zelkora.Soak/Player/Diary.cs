namespace Zelkora.Soak;

/// <summary>What a player did, line by line, and which views it saw on the way.</summary>
public sealed class Diary
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public HashSet<string> Views { get; } = [];

    public void Note(string action, IReadOnlyList<string> views)
    {
        Views.UnionWith(views);
        Add($"{action}  <{string.Join(' ', views.Select(Path.GetFileName))}>");
    }

    /// <summary>Notes something that befell the player, from any thread.</summary>
    public void NoteAside(string mishap) => Add($"    ({mishap})");

    /// <summary>The latest lines, without the repeats of a player who is stuck.</summary>
    public IEnumerable<string> Latest(int count)
    {
        var kinds = _lines.AsEnumerable().Reverse().Distinct().Take(count).ToHashSet();
        var latest = _lines[(_lines.FindLastIndex(line => !kinds.Contains(line)) + 1)..];
        return latest.Count > 2 * count ? latest.Distinct() : latest;
    }

    private void Add(string line)
    {
        lock (_lines)
            _lines.Add(line);
    }
}
