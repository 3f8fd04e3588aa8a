using Zelkora.Game.Quiz;

namespace Zelkora.Game.Rewards;

/// <summary>What one draw of the slot machine or of the treasure boxes has won.</summary>
/// <param name="ClaimKey">What the draw was claimed under, if it was owed.</param>
internal sealed record SlotDraw(SlotGift Gift, float CardValue, bool IsLevelBox, string? ClaimKey)
{
    public const int FailedMessage = 152;

    /// <summary>Calls back with null when the draw failed or gave no gift, which leaves a free box unused.</summary>
    public static void Request(bool isLevelBox, Action<SlotDraw?> callback)
    {
        var claimKey = OwedSteps.ClaimKey(StepOf(isLevelBox));
        LotteryControl.Instance.RequestLottery(
            claimKey,
            (ok, reply) => callback(ok ? Read(reply, isLevelBox, claimKey) : null)
        );
    }

    /// <summary>Gets the prize's popup ready while something else plays before it.</summary>
    public void Prepare() => LotteryControl.Instance.PrepareLotteryRewardView(Gift, IsLevelBox);

    /// <summary>Card value is credited here and now, as the server already has; the rest waits for the claim.</summary>
    public void OnComplete()
    {
        Log.Info($"{(int)Gift}");
        LotteryControl.Instance.OpenLotteryRewardView(Gift, IsLevelBox);
        if (Gift == SlotGift.CardValue)
            OwedSteps.Credit(ClaimKey, () => CurrencyModel.Instance.CardValue += CardValue);
    }

    private static SlotDraw? Read(string? reply, bool isLevelBox, string? claimKey)
    {
        Log.Info($"{reply}");
        var gift = LotteryControl.Instance.GetGiftId(reply, isLevelBox ? "level" : "box", out var cardValue);
        if (gift == SlotGift.None)
            return null;
        if (!isLevelBox && FreeBox.IsAvailable)
            FreeBox.UseUp();
        // From here on the prize is owed by its own account, and the chance that won it is spent.
        gift.Prize()?.Owe();
        OwedSteps.Settle(StepOf(isLevelBox));
        return new SlotDraw(gift, cardValue, isLevelBox, claimKey);
    }

    /// <summary>The owed step that a draw sees through.</summary>
    private static OwedSteps.Step StepOf(bool isLevelBox) =>
        isLevelBox ? OwedSteps.Step.LevelSpin : OwedSteps.Step.Boxes | OwedSteps.Step.BoxSpin;
}
