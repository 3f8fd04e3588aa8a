using Microsoft.Extensions.Time.Testing;

namespace Zelkora.Server.Tests;

/// <summary>A real server on a folder of its own, with a clock and an asset pack that the test controls.</summary>
public abstract class ServerRig : IAsyncLifetime
{
    public static readonly ServerKeys Keys = new("key", "secret", "b4ttl3ky", "songkey", "songsecret", "0a1b2c3d");

    private readonly List<Exception> faults = [];
    private BuiltInServer server = null!;
    private long signed;

    protected ServerRig(DateTimeOffset? start = null) =>
        Time = new(start ?? new DateTimeOffset(2030, 3, 14, 12, 0, 0, TimeSpan.Zero));

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public string Folder { get; } = Directory.CreateTempSubdirectory("zelkora-server-").FullName;

    public FakeTimeProvider Time { get; }

    public Dictionary<string, byte[]> Assets { get; } = [];

    public string Address => server.Address;

    /// <summary>
    /// The time to sign a request with. The test's clock stands still, so each request is signed a millisecond later
    /// than the one before: two requests alike in all but their time are two requests, not one sent twice.
    /// </summary>
    public long SigningTime() => Time.GetUtcNow().ToUnixTimeMilliseconds() + Interlocked.Increment(ref signed);

    public Task InitializeAsync()
    {
        server = BuiltInServer.Start(
            new ServerOptions
            {
                DataFolder = Folder,
                Keys = Keys,
                Time = Time,
                Seed = 1,
                ReadAsset = Assets.GetValueOrDefault,
                OnError = faults.Add,
            }
        );
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        Http.Dispose();
        await server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    protected async Task Restart(Action? whileStopped = null)
    {
        await server.DisposeAsync();
        whileStopped?.Invoke();
        await InitializeAsync();
    }

    /// <summary>A player of the game service who has logged in with these balances.</summary>
    protected async Task<WireClient> Player(string device = "ada", string cash = "0", int points = 0)
    {
        var player = new WireClient(this, device);
        await player.Post(
            "/api/v2/user/sync",
            new
            {
                cash,
                coin = 300,
                point = points,
            }
        );
        return player;
    }
}
