/*
 * Turns the "settlement" object of a reply into a reward, or throws JsonException if the amount is
 * not a whole number.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>What the player's final place in a finished season has won.</summary>
public sealed record BattleSeasonReward(BattleSeasonRewardType type, int amount, int rank)
{
    public static BattleSeasonReward Read(JsonNode? data)
    {
        var settlement = data.Member("settlement");
        // Dollar signs are dropped before parsing: "$50" gives 50, but "$1.50" and "$1,000" are
        // refused.
        return int.TryParse(
            settlement.NeedText("amount").Replace("$", ""),
            CultureInfo.InvariantCulture,
            out var amount
        )
            ? new((BattleSeasonRewardType)(settlement.Int("type") ?? 0), amount, settlement.Int("ranking") ?? 0)
            : throw new JsonException("\"amount\" is not a whole number");
    }
}
