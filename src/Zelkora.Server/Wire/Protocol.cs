using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zelkora.Server;

/// <summary>How one service's requests are signed and, if it has a cipher, how their contents are hidden.</summary>
internal sealed class Protocol(string apiKey, string secret, string signatureHeader, DesCipher? cipher)
{
    private static readonly JsonSerializerOptions Json = new();

    public static Protocol Game(ServerKeys keys) => new(keys.ApiKey, keys.ApiSecret, "Authorization", null);

    public static Protocol Battle(ServerKeys keys) =>
        new(keys.ApiKey, keys.ApiSecret, "Authorization", new DesCipher(keys.BattleCipher));

    public static Protocol Song(ServerKeys keys) =>
        new(keys.SongApiKey, keys.SongSecret, "X-Signature", new DesCipher(keys.SongCipher));

    /// <summary>Checks key and signature and returns the plain body, which is what gets signed.</summary>
    public async Task<string> AuthenticateAsync(HttpRequest request)
    {
        using var upload = new MemoryStream();
        await request.Body.CopyToAsync(upload, request.HttpContext.RequestAborted);
        // A body that does not decipher is refused like a wrong signature, so the answer tells nothing of its padding.
        var body = upload.Length == 0 ? "" : Open(upload.ToArray());

        var signed = $"{request.Method}\n{request.Path}\n{request.QueryString.Value?.TrimStart('?')}\n{body}";
        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(signed));
        var genuine =
            Same(request.Query["api_key"].ToString(), apiKey)
            & Same(request.Headers[signatureHeader].ToString(), Base64Url.EncodeToString(signature));
        return genuine && body is not null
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
