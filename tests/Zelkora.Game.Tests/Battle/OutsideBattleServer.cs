using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelkora.Game.Tests;

/// <summary>
/// A battle server that shares no code with the game or the built-in one. It refuses what is not signed to the letter,
/// and answers each route with the data that the test has laid out.
/// </summary>
public sealed class OutsideBattleServer
{
    public const string Address = "http://battle.invalid:81/arena";

    private const string Cipher = "b4ttl3ky";

    public static Dictionary<string, string?> Settings =>
        new()
        {
            ["Servers:Battle"] = Address,
            ["Keys:ApiKey"] = "key",
            ["Keys:ApiSecret"] = "secret",
            ["Keys:BattleCipher"] = Cipher,
        };

    /// <summary>The data of the reply, by method and route. Any other route answers 10002 without data.</summary>
    public Dictionary<string, string> Data { get; } = [];

    /// <summary>Method, route and deciphered body of every request.</summary>
    public ConcurrentQueue<string> Heard { get; } = [];

    public byte[] LastUpload { get; private set; } = [];

    public async Task<HttpResponseMessage> Respond(HttpRequestMessage request, CancellationToken aborted)
    {
        using var des = DES.Create();
        des.Key = Encoding.UTF8.GetBytes(Cipher);
        string Open(byte[] bytes) => Encoding.UTF8.GetString(des.DecryptEcb(bytes, PaddingMode.PKCS7));

        LastUpload = await request.Content!.ReadAsByteArrayAsync(aborted);
        var body = LastUpload.Length == 0 ? "" : Open(LastUpload);
        var (path, query) = (request.RequestUri!.AbsolutePath, request.RequestUri.Query[1..]);
        var device = Regex.Match(query, @"^timestamp=\d{13}&api_key=key&device=([\w-]+)$").Groups[1];
        var signature = HMACSHA256.HashData(
            "secret"u8,
            Encoding.UTF8.GetBytes($"{request.Method}\n{path}\n{query}\n{body}")
        );
        if (
            request.Headers.NonValidated["Authorization"].ToString() != Base64Url.EncodeToString(signature)
            || !device.Success
            || !Open(Base64Url.DecodeFromChars(device.Value)).Contains("\"did\":")
        )
            return new(HttpStatusCode.Unauthorized);

        var route = $"{request.Method} {path.Replace("/arena/api/v2/", "")}";
        Heard.Enqueue($"{route} {body}".TrimEnd());
        var reply = Data.TryGetValue(route, out var data)
            ? $$"""{"code": 10000, "data": {{data}}, "timestamp": 1}"""
            : """{"code": 10002, "timestamp": 1}""";
        return new()
        {
            Content = new ByteArrayContent(des.EncryptEcb(Encoding.UTF8.GetBytes(reply), PaddingMode.PKCS7)),
        };
    }
}
