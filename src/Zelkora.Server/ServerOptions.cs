namespace Zelkora.Server;

/// <summary>Everything the built-in services take from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the services keep their database.</summary>
    public required string DataFolder { get; init; }

    public required ServerKeys Keys { get; init; }

    /// <summary>The services' clock. Their days begin at midnight in its local time zone.</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>Seeds every draw.</summary>
    public required int Seed { get; init; }

    /// <summary>Reads an entry of the asset pack, such as "Server/Songs/1.mp3"; null if absent. Called from any thread.</summary>
    public required Func<string, byte[]?> ReadAsset { get; init; }

    /// <summary>Told of a fault inside a route, which the caller only sees as status 500. Called from any thread.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>Told that the database was damaged, and whether a copy could take its place. Called from any thread.</summary>
    public Action<bool>? OnDamage { get; init; }
}
