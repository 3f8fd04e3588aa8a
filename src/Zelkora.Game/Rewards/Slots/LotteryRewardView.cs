namespace Zelkora.Game;

/// <summary>Hands over what the slot machine drew. A level's prize can be doubled with a video.</summary>
public sealed class LotteryRewardView : CoinDialog
{
    /// <summary>In the order of <see cref="SlotGift"/>.</summary>
    private static readonly (string Icon, int Count)[] Prizes =
    [
        ("day2_coin", 20),
        ("day3_coin", 50),
        ("day4_coin", 100),
        ("icon_pass", 1),
        ("icon_boom", 2),
        ("gift_card", 0),
    ];

    private Image img_icon = null!;
    private LotteryRewardGuideView? guidView;
    private SlotGift m_gift;
    private bool m_IsLevelBox;
    private bool isAfterOpenTween;
    private bool isHandedOver;

    public override string Path => "UI/Dialog/LotteryReward";

    private bool IsCoins => m_gift <= SlotGift.Coins100;
    private bool IsGuided => !m_IsLevelBox && GuideModel.Instance.bGuidePhase2;

    public void Open(SlotGift gift, bool isLevelBox)
    {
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

    public override void OnShow()
    {
        isHandedOver = false;
        var (icon, count) = Prizes[(int)m_gift];
        var isCard = m_gift == SlotGift.CardValue;
        img_icon.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Lottery, icon);
        img_icon.Node.Size = new(isCard ? 450 : 315);
        SetText("Panel/lb_count", isCard ? "" : $"{count}");

        var video = Find("Panel/btn_video");
        video.Active = m_IsLevelBox && !isCard;
        if (!video.Active)
            Find("Panel/btn_claim").X = 0;
    }

    public override void AfterOpenTween()
    {
        isAfterOpenTween = true;
        if (IsGuided && !isHandedOver)
            (guidView = new LotteryRewardGuideView()).Open((int)m_gift);
    }

    public override void OnBack()
    {
        if (!IsCoins)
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
        if (!isHandedOver)
            VideoHelper.WatchVideo(watched => HandOver(watched ? 2 : 1), "slots");
    }

    private void HandOver(int times)
    {
        if (isHandedOver)
            return;
        isHandedOver = true;
        var count = Prizes[(int)m_gift].Count * times;
        switch (m_gift)
        {
            case SlotGift.Pass:
                GameModel.Instance.PassCount += count;
                Close();
                break;
            case SlotGift.Booms:
                GameModel.Instance.BoomCount += count;
                Close();
                break;
            case SlotGift.CardValue:
                OpenGiftCardRewardView();
                break;
            default:
                Collect(count, img_icon.Node);
                break;
        }
    }

    /// <summary>This dialog stays open beneath it, and is closed by it.</summary>
    private void OpenGiftCardRewardView()
    {
        if (!m_IsLevelBox && QuizModel.Instance.Box_VideoSkip)
            OrvoToPlatform.PlayAds(GameDataMgr.Instance.GetTotalComplete());
        LotteryControl.Instance.OpenGiftCardRewardView();
    }
}
