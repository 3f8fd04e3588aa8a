/*
 * Books the coins as owed in OwedPrize.Welcome when it opens, and takes them out again when the
 * player confirms. Both buttons share Confirm, so closing collects the coins too; with nothing
 * owed it only closes.
 */
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Services;

/// <summary>Lists a VIP's benefits, and hands a new one the welcome coins.</summary>
public sealed class SubScribeRewardDialog : CoinDialog
{
    private int m_reward;

    public override string Path => "UI/Dialog/SubScribeRewardView";

    /// <param name="coins">0 only shows the benefits.</param>
    public void Open(int coins)
    {
        m_reward = OwedPrize.Welcome.Add(coins);
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("panel/close").onClick = Confirm;
        Find<UIButton>("panel/confirm").onClick = Confirm;
    }

    public override void OnBack()
    {
        // While coins are owed, going back does nothing, and the player has to leave through
        // Confirm.
        if (m_reward == 0)
            base.OnBack();
    }

    private void Confirm(UIButton button)
    {
        // Drops taps during a collection, which would otherwise start a second one.
        if (IsCollecting)
            return;
        if (m_reward == 0)
        {
            Close();
            return;
        }
        Log.Info("播放动画");
        button.SetDisabled();
        Collect(OwedPrize.Welcome.Take(), Find("panel/desc_panel/bg/desc/coin"));
    }
}
