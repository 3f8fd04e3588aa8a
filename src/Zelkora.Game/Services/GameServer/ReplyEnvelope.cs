using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

/// <summary>The wrapping of every reply: a result code, the route's data and the server's time in Unix milliseconds.</summary>
public sealed record ReplyEnvelope(int Code, JsonNode? Data, long Timestamp)
{
    // The game clock is set from the timestamp, and has to be able to count on from there.
    private static readonly long LatestTime = DateTimeOffset.MaxValue.AddYears(-1000).ToUnixTimeMilliseconds();

    /// <summary>Null when the text is not an envelope.</summary>
    public static ReplyEnvelope? Parse(string? text) => ReplyData.TryRead(Json.Parse(text), Read);

    private static ReplyEnvelope Read(JsonNode? reply)
    {
        var timestamp = reply.NeedLong("timestamp");
        return timestamp >= 0 && timestamp <= LatestTime
            ? new ReplyEnvelope(reply.NeedInt("code"), reply.Member("data"), timestamp)
            : throw new JsonException("\"timestamp\" is out of range");
    }
}
