using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

/// <summary>
/// Reads the members that a reply must have. Read the whole reply inside <see cref="TryRead"/> before storing any of
/// it, so that a faulty one changes nothing.
/// </summary>
public static class ReplyData
{
    /// <summary>What <paramref name="read"/> makes of the data, or null if a member is missing or of the wrong kind.</summary>
    public static T? TryRead<T>(JsonNode? data, Func<JsonNode?, T> read)
        where T : class
    {
        try
        {
            return read(data);
        }
        catch (JsonException fault)
        {
            Log.Error($"Malformed reply: {fault.Message}");
            return null;
        }
    }

    public static string NeedText(this JsonNode? node, string key) => node.Text(key) ?? throw Unusable(key);

    public static int NeedInt(this JsonNode? node, string key) => (int)Number(node, key, int.MaxValue);

    public static long NeedLong(this JsonNode? node, string key) => (long)Number(node, key, long.MaxValue);

    public static float NeedFloat(this JsonNode? node, string key) => (float)Number(node, key, long.MaxValue);

    public static JsonObject NeedObject(this JsonNode? node) =>
        node as JsonObject ?? throw new JsonException("an object was expected");

    public static List<T> NeedList<T>(this JsonNode? node, Func<JsonNode?, T> read) =>
        node is JsonArray items ? [.. items.Select(read)] : throw new JsonException("a list was expected");

    private static decimal Number(JsonNode? node, string key, decimal limit) =>
        decimal.TryParse(node.Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && Math.Abs(number) <= limit
            ? number
            : throw Unusable(key);

    private static JsonException Unusable(string key) => new($"\"{key}\" is missing or unusable");
}
