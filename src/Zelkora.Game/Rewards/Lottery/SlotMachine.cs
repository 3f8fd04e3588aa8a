namespace Zelkora.Game.Rewards;

/// <summary>The activity behind the slot machine, and which gift each of its awards stands for.</summary>
public sealed class SlotMachine
{
    // What the server is known to use, for when its list could not be fetched. The awards are in gift order.
    private const int FallbackActivityId = 20;
    private static readonly int[] FallbackAwardIds = [26, 24, 43, 27, 28];

    public LotteryActivity? Activity { get; private set; }

    public int ActivityId => Activity?.id ?? FallbackActivityId;

    public void SetActivity(LotteryActivity activity) => Activity = activity;

    public SlotGift GiftOf(LotteryAward? award)
    {
        if (award is null)
            return SlotGift.None;
        if (award.IsCardValue)
            return SlotGift.CardValue;

        var place = Activity?.GetAwardIndex(award.id) ?? Array.IndexOf(FallbackAwardIds, award.id);
        return place < (int)SlotGift.CardValue ? (SlotGift)place : SlotGift.None;
    }
}
