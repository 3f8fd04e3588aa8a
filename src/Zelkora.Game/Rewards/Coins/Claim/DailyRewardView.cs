/*
 * Adds the day's coins to a saved account on opening, shows the whole balance and pays it through
 * Collect when either button is tapped. The back key is ignored, so the close and claim buttons
 * both lead to the payout.
 */
namespace Zelkora.Game.Rewards;

/// <summary>A subscriber's daily coins. Every way out of the dialog takes them.</summary>
public sealed class DailyRewardView : CoinDialog
{
    private const int DescriptionMessage = 13;

    private int reward;

    public override string Path => "UI/Dialog/DailyView";

    public void Open(int coins)
    {
        // Add returns the full balance, so 50 still owed plus 100 new shows 150, the sum Take
        // later hands to Collect.
        reward = OwedPrize.Daily.Add(coins);
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/btnClose").onClick = OnClickClaim;
        Find<UIButton>("Panel/claimBtn").onClick = OnClickClaim;
    }

    public override void OnShow()
    {
        SetText("Panel/desc", ConfigMgr.Instance.GetMessage(DescriptionMessage, reward));
        SetText("Panel/amount", "+" + Money.Count(reward));
        PlayerPrefsMgr.Instance.HasGetDailyReward = false;
    }

    public override void OnClose() => PlayerPrefsMgr.Instance.HasGetDailyReward = true;

    public override void OnBack() { }

    private void OnClickClaim(UIButton button)
    {
        if (IsCollecting)
            return;
        button.SetDisabled();
        Collect(OwedPrize.Daily.Take(), Find("Panel/image"));
    }
}
