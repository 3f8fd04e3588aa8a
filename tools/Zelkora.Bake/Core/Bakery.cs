namespace Zelkora.Bake;

/// <summary>What the steps of one bake share: the sources, the growing pack and the problems found.</summary>
public sealed class Bakery
{
    private readonly List<Problem> _problems = [];
    private Palette? _palette;
    private Dictionary<string, System.Text.Json.Nodes.JsonObject>? _messages;

    public Bakery(string repository, string packages, string cache)
    {
        Repository = repository;
        Packages = packages;
        Icons = new IconLibrary(packages);
        Cache = new ContentCache(cache);
        Sprites = new SpriteCatalog(this);
    }

    public string Repository { get; }

    /// <summary>The folder of the installed npm packages.</summary>
    public string Packages { get; }

    public Pack Pack { get; } = new();
    public IconLibrary Icons { get; }
    public ContentCache Cache { get; }
    public SpriteCatalog Sprites { get; }
    public Palette Palette => _palette ??= new Palette(Files.ReadXml(Source("UI/Palette.xml")));
    public Glyphs Glyphs { get; } = new();
    public Dictionary<string, Table> Tables { get; } = [];

    /// <summary>The expanded templates by load path.</summary>
    public Dictionary<string, XElement> Templates { get; } = [];

    /// <summary>The first fault of each line: any further ones there tend to follow from it.</summary>
    public IEnumerable<Problem> Problems => _problems.DistinctBy(problem => problem.Origin);

    /// <summary>The full name of a file or folder under assets/.</summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(Repository, "assets", path));

    /// <summary>The matching files at any depth of a folder under assets/, in a fixed order.</summary>
    public IEnumerable<string> Sources(string folder, string pattern) => Files.Under(Source(folder), pattern);

    /// <summary>A source file's path from assets/, with forward slashes.</summary>
    public string PathOf(string file) => Path.GetRelativePath(Source(""), file).Replace('\\', '/');

    /// <summary>The rows of a table; none when there is no such table.</summary>
    public IReadOnlyList<Row> Rows(string table) => Tables.GetValueOrDefault(table)?.Rows ?? [];

    /// <summary>A message of the message table in one of its columns, read from the source.</summary>
    public string Message(string key, string column, Origin origin)
    {
        _messages ??= Files
            .ReadJson(Source("Data/MessageCfg.json"))
            .AsArray()
            .ToDictionary(row => row!["key"]!.ToString(), row => row!.AsObject());
        return (string?)_messages.GetValueOrDefault(key)?[column]
            ?? throw new SourceException(origin, $"There is no message {key} in the column {column}.");
    }

    public void Fail(Origin origin, string text) => _problems.Add(new Problem(origin, text));

    public void Run(IEnumerable<IBakeStep> steps) => Each(steps, step => step.Run(this));

    /// <summary>Handles every item, so that one bake reports all the faulty ones.</summary>
    public void Each<T>(IEnumerable<T> items, Action<T> handle)
    {
        foreach (var item in items)
        {
            try
            {
                handle(item);
            }
            catch (SourceException fault)
            {
                Fail(fault.Origin, fault.Message);
            }
        }
    }
}
