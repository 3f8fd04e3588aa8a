/*
 * Reads a season's number and its two bounds from JSON, checking each bound as it is read so that
 * Start and End have a time within range to convert.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>The current season, from and to a time in Unix milliseconds.</summary>
public sealed record BattleSeasonInfo(int number, long start_time, long end_time)
{
    public DateTime Start => TimeUtil.GetTimeByStamp(start_time / 1000);

    public DateTime End => TimeUtil.GetTimeByStamp(end_time / 1000);

    public static BattleSeasonInfo Read(JsonNode? data) =>
        new(data.NeedObject().Int("number") ?? 0, ReadTime(data, "start_time"), ReadTime(data, "end_time"));

    /// <summary>
    /// Accepts 0 up to the last millisecond that DateTimeOffset can hold, and throws for the rest.
    /// </summary>
    private static long ReadTime(JsonNode? data, string key) =>
        JsonHelper.optLong(data, key) is var time
        && time >= 0
        && time <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? time
            : throw new JsonException($"\"{key}\" is not a date");
}
