/*
 * Both buttons merely close the dialog, and OnClose grants whatever type SetData stored last, so
 * SetData has to run before the dialog can close.
 */
namespace Zelkora.Game.Rewards;

/// <summary>Shows the card that the spin has won. Every way out takes it.</summary>
public sealed class ScratchLotteryReward : BaseDialog
{
    private ScratchCardType m_reward;

    public override string Path => "UI/ScratchCard/ScratchLotteryReward";

    public override void Init()
    {
        BindButton("WinContent/btn_close", Close);
        BindButton("WinContent/btn_claim", Close);
    }

    public void SetData(ScratchCardType type)
    {
        m_reward = type;
        // The icons under IconGroup must stand in the order of the enum's numbers.
        foreach (var (place, icon) in Find("WinContent/IconGroup").Children.Index())
            icon.Active = place == (int)type;
    }

    public override void OnClose() => ScratchLotteryCtrl.Instance.Grant(m_reward);
}
