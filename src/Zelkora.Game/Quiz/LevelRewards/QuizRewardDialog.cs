using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

/// <summary>Points for a marked quiz. Closing the dialog in any way claims them from the server.</summary>
public sealed class QuizRewardDialog : QueueDialog
{
    private const int NoPointsMessage = 1600;

    private LotteryCfg m_cfg = null!;
    private string? m_claimKey;
    private bool m_busying;
    private bool m_failedOnce;

    public override string Path => "UI/Dialog/QuizRewardDialog";
    public override bool ClickOutsideWillClose => true;

    public override void Init() => BindButton("Panel/claimBtn", Close);

    public override void OnShow()
    {
        (m_busying, m_failedOnce) = (false, false);
        ShowReward();
        var tips = Find("Panel/Tips");
        tips.SetScale(0);
        tips.ScaleTo(1, 0.25f).Delay(2);
    }

    /// <summary>Shows the points of the draw that is open now; a dialog being prepared shows them ahead.</summary>
    public void ShowReward()
    {
        m_cfg = LotteryModel.Instance.GetLotteryCfg()!;
        SetText("Panel/Text", "X " + Money.Count(m_cfg.Reward));
    }

    public override void Close()
    {
        if (m_busying || !IsOpen)
            return;
        m_busying = true;
        m_claimKey = OwedSteps.ClaimKey(OwedSteps.Step.Points);
        LotteryControl.Instance.RequestGameLottery(m_cfg, m_claimKey, OnDrawn);
    }

    public override void OnClose() => QuizControl.Instance.BackToQuizViewByReward();

    private void OnDrawn(bool ok, string? reply)
    {
        if (ok && LotteryDraw.PointsIn(reply) is > 0 and var points)
        {
            OwedSteps.Credit(m_claimKey, () => CurrencyModel.Instance.PointValue += points);
            Finish();
            return;
        }
        ToastControl.Instance.ToastMessage(NoPointsMessage);
        // A request that got no answer is worth one more try; a refusal is final. Either way the quiz must go on.
        if (ok || m_failedOnce)
            Finish();
        else
            (m_busying, m_failedOnce) = (false, true);
    }

    // Settled with the points, not after the dialog has shrunk away, in case the game is left meanwhile.
    private void Finish()
    {
        OwedSteps.Settle(OwedSteps.Step.Points);
        base.Close();
    }
}
