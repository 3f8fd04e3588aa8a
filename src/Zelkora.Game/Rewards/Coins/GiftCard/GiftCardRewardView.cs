/*
 * Runs a one-second tween from 0 to the current card value and writes each step to a label. A tap
 * during the count finishes it early, and a tap after it closes the dialog, which also closes the
 * lottery's reward view.
 */
using System.Globalization;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Counts up to the card value that the player now has, after the slot machine has added to it.</summary>
public sealed class GiftCardRewardView : BaseDialog
{
    private Label lb_value = null!;
    private Tween? m_Tweener;

    public override string Path => "UI/Dialog/GiftCardRewardView";

    private static float card_value => CurrencyModel.Instance.CardValue;

    public override void Init()
    {
        lb_value = Find<Label>("img_bg/lb_value");
        BindButton("img_bg/btn_tap", OnClickTap);
    }

    public override void OnShow()
    {
        OnUpdate(0);
        m_Tweener = Tween.Value(0, card_value, 1, OnUpdate, lb_value.Node).OnComplete(OnComplete);
    }

    public override void OnClose()
    {
        LotteryControl.Instance.CloseLotteryRewardView();
        Utils.Upload103Default("zmk_card_value", "slots", TwoDecimals(card_value));
    }

    private static string TwoDecimals(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private void OnClickTap()
    {
        if (m_Tweener is { IsDone: false })
        {
            // Returning here keeps the dialog open, so the player sees the final value and needs
            // another tap to leave.
            m_Tweener.Kill(complete: true);
            return;
        }
        OrvoToPlatform.OpenComment();
        Close();
    }

    private void OnUpdate(float value) => lb_value.Text = Money.Text(value);

    private void OnComplete()
    {
        Log.Info("OnComplete");
        // Reads the value afresh, so the label ends on the model's present figure even if it
        // changed during the count.
        OnUpdate(card_value);
    }
}
