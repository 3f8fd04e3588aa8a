/*
 * Shows one gift and pays it once per showing. Open and Prepare store the gift and where it came
 * from, and ShowPrize fills the panel. Claim, video and back all end in HandOver, which settles
 * the prize and then branches: a gift card opens its own view, coins fly off through Collect, and
 * anything else just closes. OnClose then returns to the boxes' dialog or closes the slot machine.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Hands over what the slot machine drew. A level's prize can be doubled with a video.</summary>
public sealed class LotteryRewardView : CoinDialog
{
    private Image img_icon = null!;
    private LotteryRewardGuideView? guidView;
    private SlotGift m_gift;
    private bool m_IsLevelBox;
    private bool isAfterOpenTween;
    private bool isHandedOver;

    public override string Path => "UI/Dialog/LotteryReward";

    private bool IsGuided => !m_IsLevelBox && GuideModel.Instance.bGuidePhase2;

    public void Open(SlotGift gift, bool isLevelBox)
    {
        Log.Info($"{isLevelBox}");
        (m_gift, m_IsLevelBox) = (gift, isLevelBox);
        Open();
    }

    public override void Init()
    {
        img_icon = Find<Image>("Panel/Icon");
        BindButton("Panel/btn_close", OnClickClaim);
        BindButton("Panel/btn_claim", OnClickClaim);
        BindButton("Panel/btn_video", OnClickVideo);
        UIMgr.Instance.LoadFx(Find("Panel/Fx"), "Fx_Light");
    }

    /// <summary>Builds the popup for a prize that is still to be shown, so that it opens without a stall.</summary>
    public void Prepare(SlotGift gift, bool isLevelBox) =>
        Prepare(() =>
        {
            (m_gift, m_IsLevelBox) = (gift, isLevelBox);
            ShowPrize();
        });

    public override void OnShow()
    {
        isHandedOver = false;
        ShowPrize();
    }

    private void ShowPrize()
    {
        // No prize object means the gift card, which has its own icon, a larger picture and no
        // count.
        var prize = m_gift.Prize();
        var isCard = prize is null;
        img_icon.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Lottery, prize?.Icon ?? "gift_card");
        img_icon.Node.Size = new(isCard ? 450 : 315);
        SetText("Panel/lb_count", prize is null ? "" : Money.Count(prize.Count));

        var video = Find("Panel/btn_video");
        // Only a level's countable prize can be doubled. Without this button, claim moves to X 0.
        video.Active = m_IsLevelBox && !isCard;
        if (!video.Active)
            Find("Panel/btn_claim").X = 0;
    }

    public override void AfterOpenTween()
    {
        isAfterOpenTween = true;
        // Back works during the opening tween, so the prize may already be gone, and a guide to it
        // would be pointless.
        if (IsGuided && !isHandedOver)
            (guidView = new LotteryRewardGuideView()).Open((int)m_gift);
    }

    public override void OnBack()
    {
        // Coins have to be taken with a button, so back is ignored for them. The gift card's null
        // passes this test and is handed over.
        if (m_gift.Prize() is not { IsCoins: true })
            HandOver(times: 1);
    }

    public override void OnClose()
    {
        if (QuizModel.Instance.Box_SkipLotteryView)
            DialogControl.Instance.CloseSixTreasureBoxDialog();
        else
            LotteryControl.Instance.CloseLotteryView();
    }

    private void OnClickClaim()
    {
        // The guide is created only when the opening tween ends, so earlier taps are dropped.
        if (!isAfterOpenTween)
            return;
        HandOver(times: 1);
        if (!IsGuided)
            return;
        guidView?.Finish();
        guidView?.Close();
    }

    private void OnClickVideo()
    {
        // A video broken off still pays the single prize. If claim was tapped in the meantime,
        // HandOver ignores this callback.
        if (!isHandedOver)
            VideoHelper.WatchVideo(watched => HandOver(watched ? 2 : 1), "slots");
    }

    private void HandOver(int times)
    {
        if (isHandedOver)
            return;
        // Set before paying, so that nothing called below can pay a second time.
        isHandedOver = true;
        var prize = m_gift.Prize();
        prize?.Settle(times);
        if (prize is null)
            OpenGiftCardRewardView();
        else if (prize.IsCoins)
            Collect(prize.Count * times, img_icon.Node);
        else
            Close();
    }

    /// <summary>This dialog stays open beneath it, and is closed by it.</summary>
    private void OpenGiftCardRewardView()
    {
        if (!m_IsLevelBox && QuizModel.Instance.Box_VideoSkip)
            OrvoToPlatform.PlayAds(GameDataMgr.Instance.GetTotalComplete());
        LotteryControl.Instance.OpenGiftCardRewardView();
    }
}
