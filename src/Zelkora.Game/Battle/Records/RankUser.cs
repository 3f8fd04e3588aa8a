/*
 * Maps one JSON row of the leaderboard to a record: the id, nickname, country and avatar fall back
 * to empty text when missing, while stars, segment, tiers and ranking are read as required values.
 */
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>One row of the leaderboard.</summary>
public sealed record RankUser(
    string Id,
    string nickName,
    string country,
    int stars,
    string segment,
    string tiers,
    int ranking,
    string avatar
)
{
    public static RankUser Read(JsonNode? row) =>
        new(
            row.Text("account_id") ?? "",
            row.Text("nick_name") ?? "",
            row.Text("country") ?? "",
            row.NeedInt("stars"),
            row.NeedText("segment"),
            row.NeedText("tiers"),
            row.NeedInt("ranking"),
            row.Text("avatar") ?? ""
        );
}
