namespace Zelkora.Server;

/// <summary>What the routes of one running server share.</summary>
internal sealed class ServerContext(ServerOptions options, Database database, string address)
{
    public ServerOptions Options => options;

    public Database Database => database;

    public ReplyMemory Replies { get; } = new(database);

    public SignatureLog Signatures { get; } = new(options.Time, database);

    /// <summary>Not thread-safe: draw only inside a route, where the database's lock is held.</summary>
    public Random Random { get; } = new(options.Seed);

    public PictureLibrary Pictures { get; } = new(address, options.ReadAsset);

    public string Address => address;

    public DateTimeOffset Now => options.Time.GetUtcNow();

    /// <summary>The number of the current calendar day, for things that happen once a day.</summary>
    public int Today => DateOnly.FromDateTime(options.Time.GetLocalNow().DateTime).DayNumber;
}
