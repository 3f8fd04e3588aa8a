using System.Globalization;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>What a successful draw gave. A scratch card is claimed by its play id.</summary>
public sealed record LotteryDraw(long PlayId, List<LotteryAward> Awards)
{
    /// <summary>The draw in a reply, or null when the reply gave none or is malformed.</summary>
    public static LotteryDraw? From(int code, JsonNode? data) =>
        code == ReplyCode.Drawn
            ? ReplyData.TryRead(
                data,
                draw => new LotteryDraw(
                    JsonHelper.optLong(draw, "play_id"),
                    draw.Member("awards").NeedList(LotteryAward.ReadDrawn)
                )
            )
            : null;

    /// <summary>The points in the unread reply to a point draw, of which nothing else matters; 0 when it holds none.</summary>
    public static int PointsIn(string? reply) =>
        Json.Parse(reply).Member("data").Member("awards") is JsonArray and [var award, ..]
        && int.TryParse(award.Text("content"), CultureInfo.InvariantCulture, out var points)
            ? points
            : 0;

    /// <summary>The award in the unread reply to a slot draw, or null when it holds none.</summary>
    public static LotteryAward? FirstAward(string? reply)
    {
        var envelope = Json.Parse(reply);
        return From(envelope.Int("code") ?? ReplyCode.Failed, envelope.Member("data"))?.Awards.FirstOrDefault();
    }
}
