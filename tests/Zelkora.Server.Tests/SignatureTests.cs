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
        var beyond = SignatureLog.Window + TimeSpan.FromSeconds(1);
        var within = SignatureLog.Window - TimeSpan.FromSeconds(1);

        foreach (var (client, route) in services)
        {
            foreach (var stale in (DateTimeOffset[])[DateTimeOffset.UnixEpoch, now - beyond, now + beyond])
                Assert.Equal(HttpStatusCode.Unauthorized, await Status(SignedAt(client, stale), route));
            foreach (var fresh in (DateTimeOffset[])[now - within, now + within])
                Assert.Equal(HttpStatusCode.OK, await Status(SignedAt(client, fresh), route));
        }
        Assert.Equal(HttpStatusCode.Unauthorized, await Status(game, "/api/v2/user?timestamp=soon"));
    }

    [Fact]
    public async Task A_draw_sent_again_makes_no_second_play_and_a_retry_under_its_key_gets_the_first_reply()
    {
        var player = SignedAt(await Player(), Time.GetUtcNow());
        HttpRequestMessage Draw(string? key)
        {
            var request = player.Request(HttpMethod.Post, "/api/v1/lottery?lottery_ids=90");
            if (key is not null)
                request.Headers.Add("Idempotency-Key", key);
            return request;
        }

        var first = await Http.SendAsync(Draw("first"));
        var retry = await Http.SendAsync(Draw("first"));
        var replays = await Task.WhenAll([
            .. Enumerable.Range(0, 5).Select(n => Http.SendAsync(Draw(n % 2 == 0 ? null : $"other {n}"))),
        ]);

        Assert.Equal(HttpStatusCode.OK, retry.StatusCode);
        Assert.Equal(await first.Content.ReadAsStringAsync(), await retry.Content.ReadAsStringAsync());
        Assert.All(replays, replay => Assert.Equal(HttpStatusCode.Unauthorized, replay.StatusCode));
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        Assert.Equal(1, db.ExecuteScalar<int>("SELECT count(*) FROM plays"));
    }

    [Fact]
    public void The_log_of_signatures_forgets_those_past_the_window_and_holds_no_more_than_its_capacity()
    {
        var log = new SignatureLog(Time);
        bool Admit(string signature) => log.Admit(signature, Time.GetUtcNow().ToUnixTimeMilliseconds(), key: null);
        Assert.True(Admit("a"));
        Assert.False(Admit("a"));

        Time.Advance(SignatureLog.Window * 2);
        Assert.True(Admit("a"));
        for (var n = 0; n < SignatureLog.Capacity; n++)
            Assert.True(Admit($"{n}"));

        Assert.True(Admit("a"));
        Assert.False(Admit($"{SignatureLog.Capacity - 1}"));
    }

    private static WireClient SignedAt(WireClient client, DateTimeOffset time) =>
        client with
        {
            SignedAt = time.ToUnixTimeMilliseconds(),
        };

    private async Task<HttpStatusCode> Status(WireClient client, string route) =>
        (await Http.SendAsync(client.Request(HttpMethod.Get, route))).StatusCode;
}
