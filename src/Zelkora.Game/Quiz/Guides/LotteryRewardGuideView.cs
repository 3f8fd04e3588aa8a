namespace Zelkora.Game.Quiz;

/// <summary>Points a newcomer at the button that claims the first slot prize, which ends the second phase.</summary>
public sealed class LotteryRewardGuideView() : NewcomerGuideView(phase: 2)
{
    private const int GiftCard = 5;

    private int m_gift;

    public override string Path => "UI/Guide/LotteryRewardGuideView";
    public override EViewType ViewType => EViewType.TopGuide;
    public override bool ShowMask => false;

    public void Open(int gift)
    {
        m_gift = gift;
        Open();
    }

    public override void OnShow()
    {
        base.OnShow();
        UpdateTipText(m_gift == GiftCard ? 123 : 124);
        PointAt(FindBelow("Panel/btn_claim"));
    }

    public void Finish()
    {
        ReportClick("claim");
        GuideModel.Instance.bGuidePhase2 = false;
    }
}
