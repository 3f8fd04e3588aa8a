using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>An award that an activity lists or a draw gave.</summary>
public sealed record LotteryAward(int id, int lotteryId, int type, string? content)
{
    private const int CardValueType = 1;

    public string? name { get; init; }

    /// <summary>Any other kind of award is known by its place in its activity's list.</summary>
    public bool IsCardValue => type == CardValueType;

    /// <summary>The content as dollars; 0 when it is absent or no number.</summary>
    public float Dollars =>
        decimal.TryParse(content, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) ? (float)amount : 0;

    /// <summary>The content as a number of coins, items or points; 0 when it is absent or no whole number.</summary>
    public int Count => int.TryParse(content, CultureInfo.InvariantCulture, out var count) ? count : 0;

    internal static LotteryAward ReadDrawn(JsonNode? award)
    {
        var read = new LotteryAward(
            award.NeedInt("id"),
            award.Member("lottery_id") is null ? 0 : award.NeedInt("lottery_id"),
            award.NeedInt("type"),
            award.Text("content")
        );
        // Nobody wins a debt: an award below nothing makes the reply as unusable as a missing one.
        return read.Dollars < 0 ? throw new JsonException("\"content\" is negative") : read;
    }

    internal static LotteryAward ReadListed(JsonNode? award) => ReadDrawn(award) with { name = award.NeedText("name") };
}
