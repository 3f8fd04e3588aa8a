/*
 * Checks what the server refuses and how it recovers when its port or files are unusable at start.
 * Player gives a client that signs its requests, while Http sends anything as it stands. An action
 * passed to Restart runs while the server is down, which is when the tests take its port or damage
 * its files. Clients made earlier go on working afterwards, so an unchanged balance shows that the
 * data survived.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Zelkora.Server.Tests;

public sealed class BuiltInServerTests : ServerRig
{
    [Fact]
    public async Task Refuses_a_wrong_key_a_wrong_secret_and_a_changed_request()
    {
        var player = await Player();
        var changedBody = player.Request(HttpMethod.Post, "/api/v1/backup", """{"coin":1}""");
        // The body is swapped after signing, so the signature still belongs to the old one. The
        // query below is changed in the same way.
        changedBody.Content = new StringContent("""{"coin":9}""");
        var changedQuery = player.Request(HttpMethod.Post, "/api/v1/lottery?lottery_ids=20");
        changedQuery.RequestUri = new Uri(changedQuery.RequestUri!.AbsoluteUri.Replace("ids=20", "ids=80"));

        HttpRequestMessage[] forgeries =
        [
            (player with { ApiKey = "other" }).Request(HttpMethod.Get, "/api/v2/user"),
            (player with { Secret = "other" }).Request(HttpMethod.Get, "/api/v2/user"),
            (player with { Header = "X-Other" }).Request(HttpMethod.Get, "/api/v2/user"),
            changedBody,
            changedQuery,
        ];
        foreach (var forgery in forgeries)
            Assert.Equal(HttpStatusCode.Unauthorized, (await Http.SendAsync(forgery)).StatusCode);
    }

    /// <summary>
    /// The cases cover text that is not a JSON object, a number far too large, a negative amount, a
    /// missing member, a wrong type, half of a surrogate pair, unknown choices, a missing parameter
    /// and one that is not a number.
    /// </summary>
    [Theory]
    [InlineData("/api/v1/backup", "not json")]
    [InlineData("/api/v1/backup", "[1]")]
    [InlineData("/api/v1/backup", """{"coin":1e40}""")]
    [InlineData("/api/v1/backup", """{"coin":-800}""")]
    [InlineData("/api/v2/user/sync", """{"cash":"1","coin":1}""")]
    [InlineData("/api/v1/user", """{"nick_name":7,"country":"DE"}""")]
    [InlineData("/api/v1/user", """{"nick_name":"\ud800","country":"DE"}""")]
    [InlineData("/api/v2/redeem", """{"goods_id":1,"cost_type":3}""")]
    [InlineData("/api/v2/redeem", """{"goods_id":99,"cost_type":1}""")]
    [InlineData("/api/v1/lottery", "")]
    [InlineData("/api/v2/claim?play_id=1+OR+1", "")]
    public async Task Answers_a_malformed_request_with_an_error(string route, string body)
    {
        // The request is properly signed, so the error comes from its content and not from the
        // signature check.
        var response = await Http.SendAsync((await Player()).Request(HttpMethod.Post, route, body));
        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
    }

    [Fact]
    public async Task Serves_pictures_and_nothing_else_from_the_pack()
    {
        Assets["Server/Pictures/Portraits/fox.png"] = [1, 2, 3];
        // This asset does exist under that key, so the 404 below means it was refused and not
        // merely absent.
        Assets["Server/Pictures/../secret.png"] = [4];
        var portraits = await (await Player()).Get("/api/v1/material?type=0");

        Assert.Equal([1, 2, 3], await Http.GetByteArrayAsync((string)portraits.Rows[0]["url"]!));
        // The encoded slash keeps the client from resolving the two dots before the request is
        // sent.
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync($"{Address}/pictures/..%2Fsecret.png")).StatusCode);
    }

    [Fact]
    public async Task Starts_on_another_port_when_its_last_one_is_taken()
    {
        var player = await Player(cash: "1");
        var last = new Uri(Address).Port;
        using var squatter = new TcpListener(IPAddress.Loopback, last);

        // The listener takes the port only at Start, which must wait until the server has let go
        // of it.
        await Restart(squatter.Start);

        Assert.NotEqual(last, new Uri(Address).Port);
        Assert.Equal((1m, 0), await player.Balances());
    }

    [Fact]
    public async Task Sets_a_damaged_database_aside_and_goes_on_from_the_last_good_copy()
    {
        var player = await Player(cash: "4.5");
        var file = Path.Combine(Folder, "server.db");

        await Restart(() => File.WriteAllText(file, new string('x', 5000)));

        Assert.Equal((4.5m, 0), await player.Balances());
        // The length shows that the damaged file itself was kept under the new name.
        Assert.Equal(5000, new FileInfo(file + ".damaged1").Length);
    }

    [Fact]
    public async Task Goes_on_when_a_folder_stands_where_its_port_note_or_its_database_belongs()
    {
        var player = await Player(cash: "4.5");
        var note = Path.Combine(Folder, "server.port");
        var file = Path.Combine(Folder, "server.db");

        await Restart(() =>
        {
            File.Delete(note);
            Directory.CreateDirectory(note);
            File.Delete(file);
            Directory.CreateDirectory(file);
        });
        var port = new Uri(Address).Port;
        Assert.Equal((4.5m, 0), await player.Balances());
        Assert.True(Directory.Exists(file + ".damaged1"));

        await Restart();
        // The port survives another restart, so it was noted again although a folder stood in the
        // note's place.
        Assert.Equal(port, new Uri(Address).Port);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Keeps_its_files_for_their_owner_alone_also_those_an_older_version_left_open()
    {
        await Player(cash: "4.5");
        var file = Path.Combine(Folder, "server.db");
        // Opens the file to others while the server is down, so the next start has to tighten it.
        await Restart(() => File.SetUnixFileMode(file, File.GetUnixFileMode(file) | UnixFileMode.OtherRead));
        // Adding a player makes the server write, so that the -wal file checked below is there.
        await Player(device: "bea");

        var files = Directory.GetFiles(Folder, "server.db*");
        Assert.Contains(file + ".bak", files);
        Assert.Contains(file + "-wal", files);
        // The mode must match exactly, so an extra right for group or others fails on any of the
        // files.
        Assert.All(
            files,
            path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path))
        );
    }
}
