/*
 * Checks how signed requests are judged by their time and by repetition, over HTTP for the game,
 * battle and song services and directly on a SignatureLog with its own database. SignedAt pins a
 * client to one time, so equal requests get equal signatures, which the rig's advancing signing
 * time would prevent. The Idempotency-Key header is outside the signed text, so one signature can
 * be sent again with the same key, another or none. Plays counts the stored draws, which shows
 * whether a repeat had any effect.
 */
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zelkora.Server.Tests;

public sealed class SignatureTests : ServerRig
{
    [Fact]
    public async Task Every_service_refuses_a_signature_made_far_from_its_clock_and_takes_one_near_it()
    {
        var game = await Player();
        // Battles share the game's API key and secret and differ in cipher and route, while songs
        // have their own of each.
        var battle = game with { Cipher = Keys.BattleCipher };
        var song = game with
        {
            ApiKey = Keys.SongApiKey,
            Secret = Keys.SongSecret,
            Header = "X-Signature",
            Cipher = Keys.SongCipher,
        };
        (WireClient Client, string Route)[] services =
        [
            (game, "/api/v2/user"),
            (battle, "/battle/api/v2/user"),
            (song, $"/api/v1/track?conditions={song.Field(new { track_id = 1 })}"),
        ];
        var now = Time.GetUtcNow();
        // One second to either side of the window, tried both before and after the clock, leaves
        // the exact edge out of the check.
        var beyond = SignatureLog.Window + TimeSpan.FromSeconds(1);
        var within = SignatureLog.Window - TimeSpan.FromSeconds(1);

        foreach (var (client, route) in services)
        {
            foreach (var stale in (DateTimeOffset[])[DateTimeOffset.UnixEpoch, now - beyond, now + beyond])
                Assert.Equal(HttpStatusCode.Unauthorized, await Status(SignedAt(client, stale), route));
            foreach (var fresh in (DateTimeOffset[])[now - within, now + within])
                Assert.Equal(HttpStatusCode.OK, await Status(SignedAt(client, fresh), route));
        }
        // The client puts its own valid timestamp first and signs this one along with it, so the
        // signature is right and the unreadable second timestamp alone must cause the refusal.
        Assert.Equal(HttpStatusCode.Unauthorized, await Status(game, "/api/v2/user?timestamp=soon"));
    }

    [Fact]
    public async Task A_draw_sent_again_makes_no_second_play_and_a_retry_under_its_key_gets_the_first_reply()
    {
        var player = SignedAt(await Player(), Time.GetUtcNow());

        var first = await Http.SendAsync(Draw(player, "first"));
        var retry = await Http.SendAsync(Draw(player, "first"));
        // Repeats 0, 2 and 4 carry no key, and 1 and 3 carry a key of their own; neither kind may
        // get the first reply.
        var replays = await Task.WhenAll([
            .. Enumerable.Range(0, 5).Select(n => Http.SendAsync(Draw(player, n % 2 == 0 ? null : $"other {n}"))),
        ]);

        Assert.Equal(HttpStatusCode.OK, retry.StatusCode);
        Assert.Equal(await first.Content.ReadAsStringAsync(), await retry.Content.ReadAsStringAsync());
        Assert.All(replays, replay => Assert.Equal(HttpStatusCode.Unauthorized, replay.StatusCode));
        Assert.Equal(1, Plays());
    }

    /// <summary>A draw caught on its way, sent again within its window: across a restart, or after many other changes.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 300)]
    [InlineData(true, 300)]
    public async Task A_draw_sent_again_later_in_its_window_is_answered_from_memory(bool restart, int changesBetween)
    {
        var player = await Player();
        var caught = SignedAt(player, Time.GetUtcNow());
        var first = await player.Read(Draw(caught, "caught"));

        // Each backup has its own signing time and key, so all of them count as new changes that
        // could crowd the first draw's reply out of memory.
        for (var n = 0; n < changesBetween; n++)
            await Http.SendAsync(WithKey(player.Request(HttpMethod.Post, "/api/v1/backup", """{"coin": 1}"""), $"{n}"));
        if (restart)
            await Restart();
        // One minute short of the window keeps the caught signature timely, so the keyless copy is
        // refused as a repeat and not as stale.
        Time.Advance(SignatureLog.Window - TimeSpan.FromMinutes(1));
        var again = await player.Read(Draw(caught, "caught"));
        var bare = await Http.SendAsync(Draw(caught, key: null));

        Assert.Equal(first["data"]!.ToJsonString(), again["data"]!.ToJsonString());
        Assert.Equal(HttpStatusCode.Unauthorized, bare.StatusCode);
        Assert.Equal(1, Plays());
    }

    [Fact]
    public async Task The_log_of_signatures_forgets_those_past_the_window_and_refuses_new_ones_when_full()
    {
        using var database = Database.Open(Path.Combine(Folder, "log.db"), onDamage: null);
        var log = new SignatureLog(Time, database);
        // Every signature is offered with the clock's present time, so none is refused here for
        // being stale.
        bool Admit(string signature) => log.Admit(signature, Time.GetUtcNow().ToUnixTimeMilliseconds(), key: null);
        Assert.True(Admit("a"));
        Assert.False(Admit("a"));

        Time.Advance(SignatureLog.Window * 2);
        Assert.True(Admit("a"));
        Assert.True(Admit("b"));
        // Fills the log past Admit, straight in its table. The numbers run from 2 to Capacity - 1,
        // which is Capacity - 2 rows, and with "a" and "b" the table is exactly full: a capacity
        // of 10 would get rows 2 to 9.
        database.Transact(db =>
            db.Execute(
                """
                WITH RECURSIVE n(i) AS (SELECT 2 UNION ALL SELECT i + 1 FROM n WHERE i < @Capacity - 1)
                INSERT INTO signatures SELECT i, @now, NULL FROM n
                """,
                new { SignatureLog.Capacity, now = Time.GetUtcNow().ToUnixTimeMilliseconds() }
            )
        );
        Assert.False(Admit("one too many"));
        // A signature already in the log stays refused while the log is full.
        Assert.False(Admit("a"));

        // All rows are now past the window, so room must open up again without outside help.
        Time.Advance(SignatureLog.Window * 2);
        Assert.True(Admit("one too many"));
    }

    private static HttpRequestMessage Draw(WireClient player, string? key) =>
        WithKey(player.Request(HttpMethod.Post, "/api/v1/lottery?lottery_ids=90"), key);

    private static HttpRequestMessage WithKey(HttpRequestMessage request, string? key)
    {
        if (key is not null)
            request.Headers.Add("Idempotency-Key", key);
        return request;
    }

    private int Plays()
    {
        // Without pooling the file is closed on dispose, so it does not hinder the deletion of the
        // folder when the rig shuts down.
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        return db.ExecuteScalar<int>("SELECT count(*) FROM plays");
    }

    private static WireClient SignedAt(WireClient client, DateTimeOffset time) =>
        client with
        {
            SignedAt = time.ToUnixTimeMilliseconds(),
        };

    private async Task<HttpStatusCode> Status(WireClient client, string route) =>
        (await Http.SendAsync(client.Request(HttpMethod.Get, route))).StatusCode;
}
