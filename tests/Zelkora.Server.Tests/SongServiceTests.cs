/*
 * Looks up tracks through the signed and enciphered song service and downloads one from the URL in
 * the reply. Listener carries the song service's key, secret, header and cipher; the refusal test
 * swaps one of them at a time, so the status tells which check failed, 401 for the secret and 400
 * for the cipher.
 */
using System.Net;

namespace Zelkora.Server.Tests;

public sealed class SongServiceTests : ServerRig
{
    private WireClient Listener =>
        new(this, "ada")
        {
            ApiKey = Keys.SongApiKey,
            Secret = Keys.SongSecret,
            Header = "X-Signature",
            Cipher = Keys.SongCipher,
        };

    [Fact]
    public async Task A_lookup_leads_to_the_whole_track_with_its_length()
    {
        // The server reads assets through this same dictionary, so a track added after its start
        // is found.
        var track = Assets["Server/Songs/7.mp3"] = [.. Enumerable.Range(0, 300_000).Select(n => (byte)n)];

        var found = await Listener.Read(LookUp(Listener, 7));
        // With the body still unread, the length checked below is the one the server declared, not
        // one worked out from buffered content.
        using var stream = await Http.GetAsync(
            (string)found["track"]!["url"]!,
            HttpCompletionOption.ResponseHeadersRead
        );

        Assert.Equal("SUCCESS", (string)found["state"]!);
        Assert.Equal(track.Length, stream.Content.Headers.ContentLength);
        Assert.Equal(track, await stream.Content.ReadAsByteArrayAsync());
        // A missing track is still answered with a success status, or Read would throw; only the
        // state differs.
        Assert.NotEqual("SUCCESS", (string)(await Listener.Read(LookUp(Listener, 8)))["state"]!);
    }

    [Fact]
    public async Task Refuses_the_game_services_secret_and_a_foreign_cipher()
    {
        var wrongSecret = await Http.SendAsync(LookUp(Listener with { Secret = Keys.ApiSecret }, 7));
        var wrongCipher = await Http.SendAsync(LookUp(Listener with { Cipher = Keys.BattleCipher }, 7));

        Assert.Equal(HttpStatusCode.Unauthorized, wrongSecret.StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, wrongCipher.StatusCode);
    }

    private static HttpRequestMessage LookUp(WireClient client, int id) =>
        client.Request(HttpMethod.Get, $"/api/v1/track?conditions={client.Field(new { track_id = id })}");
}
