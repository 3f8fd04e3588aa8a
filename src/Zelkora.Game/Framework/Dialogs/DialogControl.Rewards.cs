/*
 * Gives other features one place from which to open the popups that pay out, and to spend coins.
 * The Open methods pass their arguments on to views that are created with this control and used
 * again at each opening. Spending is left to CurrencyControl, whose answer arrives in a callback,
 * so code that depends on the payment belongs in the callback given to UseCoins and not after the
 * call.
 */
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

// The popups that pay, and the spending of coins.
public sealed partial class DialogControl
{
    private const int CoinsShortMessage = 12;

    private readonly RewardView coinView = new();
    private readonly DailyRewardView dailyReward = new();
    private readonly ClaimView claimView = new();
    private readonly TaskRewardView taskRewardView = new();
    private readonly DoubleRewardView doubleRewardView = new();
    private readonly SubScribeRewardDialog subscrieReward = new();

    public void OpenVideoCoinDialog(string entrance) => coinView.Open(entrance);

    public void OpenDailyRewardDialg(int coins) => dailyReward.Open(coins);

    public void OpenDoubleRewardDialg(int coins) => doubleRewardView.Open("double", coins);

    public void OpenCliamDialog(
        string title,
        string desc,
        string atlas,
        string icon,
        int count,
        bool isCoin,
        bool showNoAds
    ) => claimView.Open(title, desc, atlas, icon, count, isCoin, showNoAds);

    public void OpenTaskRewardView(TaskReward reward, Action? callback) => taskRewardView.Open(reward, callback);

    public void OpenSubscribeRewardDialog(int amount) => subscrieReward.Open(amount);

    /// <summary>Spends the coins, or tells the player that there are too few; the callback hears which.</summary>
    public void UseCoins(int amount, Action<bool>? callback) =>
        CurrencyControl.Instance.UseCoins(
            amount,
            paid =>
            {
                // A refused payment is explained and reported here, so callers need no message of
                // their own for it.
                if (!paid)
                {
                    ToastControl.Instance.ToastMessage(CoinsShortMessage);
                    Utils.Upload103Default("zmk_coins_lack", $"{GameDataMgr.Instance.GetFunnelComplete()}");
                }
                // Runs last and for both results, so a caller that waits for the answer can go on
                // after a refusal too; a null callback is allowed.
                callback?.Invoke(paid);
            }
        );
}
