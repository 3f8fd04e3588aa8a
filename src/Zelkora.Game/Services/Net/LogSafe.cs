using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

/// <summary>Requests and replies as the log may show them: without keys and without anything personal.</summary>
internal static class LogSafe
{
    // Shaping a long body, such as a ranking of a thousand rows, takes longer than a frame and tells little more.
    private const int LongestShaped = 16 * 1024;

    private static readonly string[] SecretFields = ["api_key", "device", "contact", "detail", "devinfo"];

    public static string Url(string url)
    {
        var (address, query) = RequestSigning.Split(url);
        return query.Length == 0 ? url : $"{address}?{string.Join('&', query.Split('&').Select(Field))}";
    }

    /// <summary>
    /// Any text in a body may be a name or an account, so only its shape and numbers are kept; of a long one, only its
    /// length.
    /// </summary>
    public static string Body(byte[] body)
    {
        if (body.Length > LongestShaped)
            return Length(body);
        try
        {
            return WithoutTexts(JsonNode.Parse(body))?.ToJsonString() ?? "null";
        }
        catch (Exception unreadable)
            when (unreadable is JsonException or ArgumentException or InvalidOperationException)
        {
            return Length(body);
        }
    }

    private static string Length(byte[] body) => string.Create(CultureInfo.InvariantCulture, $"({body.Length} bytes)");

    private static string Field(string field) =>
        field.Split('=')[0] is var name && SecretFields.Contains(name) ? $"{name}=" : field;

    private static JsonNode? WithoutTexts(JsonNode? node) =>
        node switch
        {
            JsonObject members => new JsonObject(
                members.Select(member => KeyValuePair.Create(member.Key, WithoutTexts(member.Value)))
            ),
            JsonArray items => new JsonArray([.. items.Select(WithoutTexts)]),
            _ => node?.GetValueKind() == JsonValueKind.String ? "..." : node?.DeepClone(),
        };
}
