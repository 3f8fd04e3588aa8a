using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Game.Services;

/// <summary>The authentication fields of a query, and the signature over a request.</summary>
public static class RequestSigning
{
    private const char DELIMITER = '\n';

    public static (string Address, string Query) Split(string url) =>
        url.IndexOf('?') is > 0 and var mark ? (url[..mark], url[(mark + 1)..]) : (url, "");

    /// <summary>The servers sign the query as it stands, so the order of the fields is part of the protocol.</summary>
    public static string Query(string callerQuery, string apiKey, long timestamp, string device)
    {
        if (callerQuery.Length == 0)
            return $"api_key={apiKey}&timestamp={timestamp}&device={device}";

        var keyField = callerQuery.Contains("api_key=") ? "" : $"&api_key={apiKey}";
        var deviceField = callerQuery.Contains("device=") ? "" : $"&device={device}";
        return $"timestamp={timestamp}{keyField}{deviceField}&{callerQuery}";
    }

    public static string Signature(WebReqeust request, string address, string query, string secret)
    {
        var pathStart = address.IndexOf('/', address.IndexOf("//", StringComparison.Ordinal) + 2);
        var path = pathStart < 0 ? "/" : address[pathStart..];
        var signed = Encoding.UTF8.GetBytes(string.Join(DELIMITER, request.method, path, query, request.body));
        return Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), signed));
    }
}
