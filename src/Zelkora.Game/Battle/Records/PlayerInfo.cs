using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>One side of a battle.</summary>
public sealed class PlayerInfo
{
    // In the same order, so that a name is looked up without an allocation for every row that shows one.
    private static readonly SegmentType[] Segments = Enum.GetValues<SegmentType>();
    private static readonly string[] SegmentNames = Enum.GetNames<SegmentType>();

    public string Id { get; set; } = "";
    public string name { get; set; } = "";
    public string AvatarURL { get; set; } = "";

    /// <summary>The portrait, once somebody has loaded it.</summary>
    public Sprite? icon { get; set; }
    public string country { get; set; } = "";
    public string segment { get; set; } = "";
    public string tiers { get; set; } = "";

    /// <summary>Stars within the tier; a Challenger's keep counting.</summary>
    public int stars { get; set; }

    /// <summary>The place on the leaderboard; 0 for none.</summary>
    public int rank { get; set; }

    public SegmentType Segment => SegmentNamed(segment);

    public string RankText => rank == 0 ? "###" : Money.Count(rank);

    /// <summary>The lowest segment stands in for a name that this version does not know.</summary>
    public static SegmentType SegmentNamed(string name) =>
        Array.IndexOf(SegmentNames, name) is >= 0 and var index ? Segments[index] : SegmentType.Iron;

    public static PlayerInfo Read(JsonNode? data)
    {
        var player = new PlayerInfo { Id = data.NeedText("account_id"), name = data.Text("nick_name") ?? "" };
        player.TakeStanding(data);
        return player;
    }

    public void TakeStanding(JsonNode? data)
    {
        country = data.Text("country") ?? "";
        segment = data.Text("segment") ?? "";
        tiers = data.Text("tiers") ?? "";
        stars = data.Int("stars") ?? 0;
        rank = data.Int("ranking") ?? 0;
    }
}
