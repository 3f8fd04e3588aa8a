/*
 * Shows the pending season reward and pays it in one of two ways. Cash opens the recipient form,
 * whose entries go through ClaimCash, PayOut and OnPaidOut: the reward is settled first and then
 * redeemed. Coins and card value go through SeasonClaim.Send to Credit. Both ways end in
 * ClearReward, which empties the model's pending reward and updates the battle entrance, while a
 * failed claim leaves the reward in place.
 */
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Battle;

/// <summary>Pays the reward of a finished season. It stays pending until the server has said that it is paid.</summary>
public sealed class SeasonRewardDialog : BaseDialog
{
    public override string Path => "UI/Dialog/SeasonRewardDialog";

    private static BattleSeasonReward? Pending => BattleModel.Instance.m_seasion_reward;

    public override void Init() => BindButton("img_bg/btn_ok", OnClaimClick);

    public override void OnShow()
    {
        var (type, amount, rank) = Pending!;
        // A type that is neither of these counts as card value: it shows the card but is claimed
        // like coins.
        var (cash, coins) = (type == BattleSeasonRewardType.Score, type == BattleSeasonRewardType.Coin);
        SetText("img_bg/btn_ok/Text", cash ? EWord.Redeem : EWord.OK);
        // Closing puts a cash reward off, while for the others the close button claims too.
        BindButton("img_bg/btnClose", cash ? Close : OnClaimClick);
        (Find("img_bg/coin").Active, Find("img_bg/card").Active) = (coins, !coins);
        SetText("img_bg/coin/Image/Text", "X" + Money.Count(amount));
        Find<PrizeCard>("img_bg/card").Show("$ " + Money.Count(amount));
        SetText(
            "img_bg/lb_feedback",
            $"Congratulations! You were ranked <color=#EB788F>{Money.Count(rank)}</color> You have earned the rewards:"
        );
    }

    public override void OnBack() => OnClaimClick();

    private static void ClearReward()
    {
        BattleModel.Instance.m_seasion_reward = null;
        MainControl.Instance.UpdateBattleEntrance();
    }

    /// <summary>
    /// Null for the other codes, for which PayOut shows no message.
    /// </summary>
    private static string? Refusal(BattleNetCode code) =>
        code switch
        {
            BattleNetCode.Exception => "lottery interface error",
            BattleNetCode.NoReward => "user is not on board",
            BattleNetCode.FirstSeasion => "current is first session",
            _ => null,
        };

    private void OnClaimClick()
    {
        // Once ClearReward has run, further taps do nothing.
        if (Pending is not { } reward)
            return;
        if (reward.type == BattleSeasonRewardType.Score)
            UIMgr
                .Instance.GetView<BattleUserInfoFormView>()
                .Open(ERecipientForm.SeasonReward, (info, account, _) => ClaimCash(info, account!));
        else
            StartCoroutine(SeasonClaim.Send(owed => Credit(owed, reward)));
    }

    /// <summary>
    /// SeasonClaim has already marked an owed claim as answered when it calls this, so the reward
    /// must be credited here without delay.
    /// </summary>
    private void Credit(bool owed, BattleSeasonReward reward)
    {
        if (!owed)
        {
            Close();
            return;
        }
        if (reward.type == BattleSeasonRewardType.Coin)
            PlayAnim(reward.amount);
        else
        {
            CurrencyModel.Instance.CardValue += reward.amount;
            Close();
        }
        ClearReward();
    }

    private void PlayAnim(int coins)
    {
        if (this.CollectCoins(coins, Find("img_bg/coin")) is null)
            Log.Error("ClaimView PlayAnim target: ");
    }

    /// <summary>
    /// Cash does without SeasonClaim's record of unanswered claims, since PayOut accepts HasSettled
    /// as well.
    /// </summary>
    private void ClaimCash(UserInfo info, string account) =>
        StartCoroutine(
            BattleApi.Instance.RequestSeasionReward((code, _) => PayOut((BattleNetCode)code, info, account))
        );

    // Settled before is as good as settled now: the payout of an earlier attempt may have failed.
    private void PayOut(BattleNetCode code, UserInfo info, string account)
    {
        if (code is BattleNetCode.Normal or BattleNetCode.HasSettled)
            StartCoroutine(BattleApi.Instance.RedeemScoreReward(info, account, (paid, _) => OnPaidOut(paid, info)));
        else if (Refusal(code) is { } reason)
            ToastControl.Instance.ToastMessage(reason);
    }

    private void OnPaidOut(bool paid, UserInfo info)
    {
        // The form stays open and the reward pending, so the player can submit again. If the
        // server then answers HasSettled, PayOut still goes on to the payout.
        if (!paid)
            return;
        UserFile.SaveInfo(info, "", "");
        UIMgr.Instance.GetView<BattleUserInfoFormView>().Close();
        SetText("img_bg/btn_ok/Text", EWord.Redeemed);
        Find<UIButton>("img_bg/btn_ok").SetDisabled();
        Find("img_bg/NoticeText").Active = true;
        ClearReward();
    }
}
