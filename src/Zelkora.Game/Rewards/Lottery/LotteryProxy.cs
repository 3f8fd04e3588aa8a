using System.Collections;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Keeps the game server's lottery activities, sorted by what they are for.</summary>
public sealed class LotteryProxy : Singleton<LotteryProxy>
{
    private const int CardTypes = 4;

    public SlotMachine SlotMachine { get; } = new();

    /// <summary>The first activity of each scratch-card type; null until a list has supplied all four.</summary>
    public IReadOnlyList<LotteryActivity>? CardAcList { get; private set; }

    public LotteryActivity? TaskTreasureActivity { get; private set; }

    /// <summary>Asks for the list again, for a feature whose activity the start of the game did not bring.</summary>
    public IEnumerator fetchActivityList(Action<bool>? callback = null) =>
        WebApi.Instance.getLotteryActivityInternal(callback, indicator: true);

    /// <summary>Takes in the server's list. A malformed one changes nothing and gives false.</summary>
    public bool SetActivityList(JsonNode? data)
    {
        if (ReplyData.TryRead(data, list => list.NeedList(LotteryActivity.Read)) is not { } activities)
            return false;

        var heads = activities
            .GroupBy(activity => activity.group)
            .OrderBy(group => group.Key)
            .Select(group => group.First() with { link = [.. group.Skip(1)] })
            .ToList();
        if (heads is [{ group: LotteryGroup.Default } slots, ..])
        {
            SlotMachine.SetActivity(slots);
            heads.RemoveAt(0);
        }

        // Cards go by position, not by group. Left unset, they are asked for again when one is opened.
        CardAcList = heads.Count >= CardTypes ? heads[..CardTypes] : null;
        TaskTreasureActivity =
            heads.Skip(CardTypes).FirstOrDefault(head => head.group == LotteryGroup.TaskTreasure)
            ?? TaskTreasureActivity;
        return true;
    }
}
