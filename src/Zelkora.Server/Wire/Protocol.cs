using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zelkora.Server;

/// <summary>How one service's requests are signed and, if it has a cipher, how their contents are hidden.</summary>
internal sealed class Protocol(
    string apiKey,
    string secret,
    string signatureHeader,
    DesCipher? cipher,
    SignatureLog signatures
)
{
    private static readonly JsonSerializerOptions Json = new();

    public static Protocol Game(ServerContext server) =>
        new(server.Options.Keys.ApiKey, server.Options.Keys.ApiSecret, "Authorization", null, server.Signatures);

    public static Protocol Battle(ServerContext server)
    {
        var keys = server.Options.Keys;
        return new(keys.ApiKey, keys.ApiSecret, "Authorization", new DesCipher(keys.BattleCipher), server.Signatures);
    }

    public static Protocol Song(ServerContext server)
    {
        var keys = server.Options.Keys;
        return new(keys.SongApiKey, keys.SongSecret, "X-Signature", new DesCipher(keys.SongCipher), server.Signatures);
    }

    /// <summary>
    /// Checks key and signature, and that the signature is fresh and new, and returns the plain body, which is what
    /// gets signed. A stale or spent signature is refused like a wrong one: the game's retry signs afresh.
    /// </summary>
    public async Task<string> AuthenticateAsync(HttpRequest request)
    {
        using var upload = new MemoryStream();
        await request.Body.CopyToAsync(upload, request.HttpContext.RequestAborted);
        // A body that does not decipher is refused like a wrong signature, so the answer tells nothing of its padding.
        var body = upload.Length == 0 ? "" : Open(upload.ToArray());

        var signed = $"{request.Method}\n{request.Path}\n{request.QueryString.Value?.TrimStart('?')}\n{body}";
        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(signed));
        var given = request.Headers[signatureHeader].ToString();
        var genuine =
            Same(request.Query["api_key"].ToString(), apiKey) & Same(given, Base64Url.EncodeToString(signature));
        return
            genuine
            && body is not null
            && long.TryParse(request.Query["timestamp"], CultureInfo.InvariantCulture, out var signedAt)
            && signatures.Admit(given, signedAt, request.Headers[ReplyMemory.Header] is [{ } key] ? key : null)
            ? body
            : throw new BadHttpRequestException("Wrong key or signature.", StatusCodes.Status401Unauthorized);
    }

    /// <summary>Reads a query field that holds a JSON object in URL-safe Base64.</summary>
    public Fields ReadField(HttpRequest request, string name)
    {
        var field = request.Query[name].ToString();
        var text = Base64Url.IsValid(field) ? Open(Base64Url.DecodeFromChars(field)) : null;
        return Fields.Parse(text ?? throw Fields.Malformed(name), name);
    }

    public Task WriteAsync(HttpResponse response, object reply)
    {
        var json = JsonSerializer.Serialize(reply, Json);
        return cipher is null
            ? response.SendAsync(Encoding.UTF8.GetBytes(json), "application/json")
            : response.SendAsync(cipher.Encrypt(json), "application/octet-stream");
    }

    private static bool Same(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    private string? Open(byte[] bytes)
    {
        try
        {
            return cipher?.Decrypt(bytes) ?? Encoding.UTF8.GetString(bytes);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
