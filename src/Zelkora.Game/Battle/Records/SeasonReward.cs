using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>What a band of final places wins.</summary>
/// <param name="content">The amount, as the server words it.</param>
public sealed record SeasonReward(int min_rank, int max_rank, BattleSeasonRewardType type, string content)
{
    public static SeasonReward Read(JsonNode? row) =>
        new(
            row.NeedInt("min_rank"),
            row.NeedInt("max_rank"),
            (BattleSeasonRewardType)row.NeedInt("type"),
            row.NeedText("content")
        );
}
