using System.Text.Json.Nodes;

namespace Zelkora.Server.Tests;

/// <summary>A reply as it came over the wire.</summary>
public sealed class Envelope(JsonNode json)
{
    public int Code => (int)json["code"]!;

    public long Timestamp => (long)json["timestamp"]!;

    public JsonNode Data => json["data"]!;

    public List<JsonNode> Rows => [.. Data.AsArray().Select(row => row!)];
}
