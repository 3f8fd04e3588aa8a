/*
 * Lays its own copy of the slot machine's button over the real one, and hands a press on it to the
 * callback given to Open. That press leaves phase 2 pending; skipping ends it.
 */
namespace Zelkora.Game.Quiz;

/// <summary>Points a newcomer at the slot machine's button.</summary>
public sealed class LotteryGuideView() : NewcomerGuideView(phase: 2)
{
    private UIButton btn_go = null!;
    private UIButton.VoidDelegate? m_callback;

    public override string Path => "UI/Guide/LotteryGuideView";

    public void Open(LotteryGuideType type, UIButton.VoidDelegate callback)
    {
        m_callback = callback;
        Open();
        Find("img_bg/title1").Active = type == LotteryGuideType.Six;
        Find("img_bg/title2").Active = type == LotteryGuideType.Level;
    }

    public override void Init()
    {
        // Must come first: it finds and measures the tip that UpdateTipText resizes.
        base.Init();
        btn_go = BindButton("Content/btn_go", Go);
        UpdateTipText(122);
    }

    public override void OnShow()
    {
        base.OnShow();
        UpdateCurrency();
        // With no such button showing below, the target is null and nothing gets moved.
        PointAt(FindBelow("img_bg/btn_go"), btn_go.Node);
    }

    public void UpdateCurrency()
    {
        SetText("img_bg/lb_card", Money.Figure(CurrencyModel.Instance.CardValue));
        SetText("img_bg/lb_coin", Money.Count(CurrencyModel.Instance.CoinCount));
    }

    private void Go()
    {
        // The callback receives this overlay's copy, not the slot machine's own button.
        m_callback?.Invoke(btn_go);
        ReportClick("slot");
        Close();
    }
}
