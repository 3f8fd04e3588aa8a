/*
 * Holds one instance of each slot machine screen and passes the open, prepare and close calls on
 * to it. Because the instances are kept in fields, a close reaches the same view that an earlier
 * open or prepare used.
 */
namespace Zelkora.Game.Rewards;

// The slot machine's screens.
public sealed partial class LotteryControl
{
    private readonly LotteryView lotteryView = new();
    private readonly LotteryRewardView rewardView = new();
    private readonly GiftCardRewardView giftCardView = new();

    public void OpenLotteryView() => lotteryView.OpenBySixTreasure();

    public void OpenLotteryViewByLevelPass(bool backToLevel) => lotteryView.OpenByLevelTreasure();

    public void OpenLotteryRewardView(SlotGift gift, bool isLevelBox) => rewardView.Open(gift, isLevelBox);

    public void PrepareLotteryRewardView(SlotGift gift, bool isLevelBox) => rewardView.Prepare(gift, isLevelBox);

    public void OpenGiftCardRewardView() => giftCardView.Open();

    public void CloseLotteryRewardView() => rewardView.Close();

    public void CloseLotteryView() => lotteryView.Close();
}
