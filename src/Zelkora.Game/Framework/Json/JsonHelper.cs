using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Framework;

/// <summary>Reads members of JSON that came from outside. Nothing here throws, whatever shape the node has.</summary>
public static class JsonHelper
{
    /// <summary>The member, or null when it is absent or the node is no object.</summary>
    public static JsonNode? Member(this JsonNode? node, string key) => (node as JsonObject)?[key];

    /// <summary>A string member as it is, a number or boolean as its JSON text, anything else as null.</summary>
    public static string? Text(this JsonNode? node, string key) => (node.Member(key) as JsonValue)?.ToString();

    /// <summary>The member when it is a JSON integer; a numeric string is not one.</summary>
    public static int? Int(this JsonNode? node, string key) =>
        node.Member(key)?.GetValueKind() == JsonValueKind.Number
        && int.TryParse(node.Text(key), CultureInfo.InvariantCulture, out int value)
            ? value
            : null;

    /// <summary>The member when it is of the kind that <typeparamref name="T"/> needs, else the type's default.</summary>
    public static T? getJson<T>(JsonNode? dict, string key) =>
        dict.Member(key) switch
        {
            T node => node,
            JsonValue value when value.TryGetValue(out T? read) => read,
            _ => default,
        };

    public static T? getJson<T>(IReadOnlyDictionary<string, object?> dict, string key) =>
        dict.GetValueOrDefault(key) is T value ? value : default;

    /// <summary>A whole number sent as a number or as a string; 0 when there is none.</summary>
    public static long optLong(JsonNode? dict, string key) =>
        long.TryParse(dict.Text(key), CultureInfo.InvariantCulture, out long value) ? value : 0;
}
