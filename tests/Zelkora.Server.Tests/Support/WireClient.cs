/*
 * Builds, signs and sends requests for one device and opens the replies. Get and Post pass through
 * Request, which signs and seals, and Read, which sends and deciphers; tests that want the bare
 * status send a Request themselves. The body is signed as plain text and sealed afterwards, while
 * the device field is signed in its sealed form as part of the query.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelkora.Server.Tests;

/// <summary>Speaks the signed protocols with none of the server's code. Set a cipher for battles and songs.</summary>
public sealed record WireClient(ServerRig Rig, string Device)
{
    public string ApiKey { get; init; } = ServerRig.Keys.ApiKey;

    public string Secret { get; init; } = ServerRig.Keys.ApiSecret;

    public string Header { get; init; } = "Authorization";

    public string? Cipher { get; init; }

    /// <summary>Signs every request at this time, in Unix milliseconds, instead of the rig's.</summary>
    public long? SignedAt { get; init; }

    public async Task<Envelope> Get(string route) => new(await Read(Request(HttpMethod.Get, route)));

    public async Task<Envelope> Post(string route, object? body = null) =>
        new(await Read(Request(HttpMethod.Post, route, body is null ? "" : JsonSerializer.Serialize(body))));

    /// <summary>Card value and points as the next login would report them.</summary>
    public async Task<(decimal Cash, int Points)> Balances()
    {
        var data = (await Get("/api/v2/user")).Data;
        return (decimal.Parse((string)data["cash"]!, CultureInfo.InvariantCulture), (int)data["point"]!);
    }

    public HttpRequestMessage Request(HttpMethod method, string route, string body = "")
    {
        // The route's own query follows the fixed parameters, so lottery_ids=20 ends up after
        // device. A route without a question mark adds nothing, not even a trailing ampersand.
        var parts = route.Split('?');
        var query = string.Join(
            '&',
            [
                $"timestamp={SignedAt ?? Rig.SigningTime()}&api_key={ApiKey}&device={Field(new { did = Device })}",
                .. parts[1..],
            ]
        );
        // The query is signed exactly as it is sent, so its order and escaping must be the same in
        // both places.
        var signed = Encoding.UTF8.GetBytes($"{method}\n{parts[0]}\n{query}\n{body}");
        var request = new HttpRequestMessage(method, $"{Rig.Address}{parts[0]}?{query}");
        request.Headers.TryAddWithoutValidation(
            Header,
            Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), signed))
        );
        // An empty body is signed as an empty last line and sent as no content at all.
        if (body.Length > 0)
            request.Content = new ByteArrayContent(Seal(body));
        return request;
    }

    public string Field(object value) => Base64Url.EncodeToString(Seal(JsonSerializer.Serialize(value)));

    public async Task<JsonNode> Read(HttpRequestMessage request)
    {
        using var response = await Rig.Http.SendAsync(request);
        // Throws on any status that is not a success, so refusals such as 401 cannot be read
        // through here.
        var bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        using var des = Des();
        return JsonNode.Parse(des?.DecryptEcb(bytes, PaddingMode.PKCS7) ?? bytes)!;
    }

    private byte[] Seal(string text)
    {
        using var des = Des();
        var bytes = Encoding.UTF8.GetBytes(text);
        return des?.EncryptEcb(bytes, PaddingMode.PKCS7) ?? bytes;
    }

    /// <summary>
    /// Null means no cipher, and then Seal and Read pass the bytes through unchanged.
    /// </summary>
    private DES? Des()
    {
        if (Cipher is null)
            return null;
        var des = DES.Create();
        // DES takes a key of exactly eight bytes, and a cipher of another length throws here. ECB
        // uses no IV, so equal text seals to equal bytes and a pinned request can be repeated
        // exactly.
        des.Key = Encoding.UTF8.GetBytes(Cipher);
        return des;
    }
}
