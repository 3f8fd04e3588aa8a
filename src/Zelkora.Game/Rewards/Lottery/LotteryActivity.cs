using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>A numbered draw on the game server, with the awards it can give.</summary>
public sealed record LotteryActivity(LotteryGroup group, LotterySeq seq, int id, List<LotteryAward> awardList)
{
    /// <summary>On the first activity of a group, the group's further ones.</summary>
    public IReadOnlyList<LotteryActivity> link { get; init; } = [];

    /// <summary>The award's place in the list, or -1.</summary>
    public int GetAwardIndex(int awardId) => awardList.FindIndex(award => award.id == awardId);

    internal static LotteryActivity Read(JsonNode? activity) =>
        new(
            (LotteryGroup)activity.NeedInt("group"),
            (LotterySeq)activity.NeedInt("sequence"),
            activity.NeedInt("id"),
            activity.Member("awards").NeedList(LotteryAward.ReadListed)
        );
}
