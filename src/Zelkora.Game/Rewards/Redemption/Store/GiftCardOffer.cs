/*
 * Fills one card's labels and button, then carries a tap through to the redemption. The place in
 * the list decides the currency: Way gives card value at index 0 and points elsewhere, and the
 * labels, the affordability check, the price text and the request follow it. OnClickRedeem opens
 * the recipient form, whose completion starts Redeem; a success opens the confirmation popup,
 * shows a toast and runs the redeemed callback. UpdateCountdown has to be called again from
 * outside for the time on the button to move.
 */
using System.Globalization;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>One gift card on the redemption screen, from its tap to its redemption. The first costs card value, the others points.</summary>
public sealed class GiftCardOffer
{
    private const int InCardValue = 0;
    private const int InPoints = 1;

    private const int CardValueMessage = 195;
    private const int TradeMessage = 196;
    private const int NotEnoughMessage = 197;
    private const int RedeemedTodayMessage = 198;
    private const int RedeemedMessage = 201;
    private const int WorthMessage = 202;
    private const int PointsMessage = 203;

    private readonly StoreItem item;
    private readonly int index;
    private readonly Label buttonLabel;
    private readonly Action redeemed;

    /// <param name="redeemed">Runs once the server has taken a redemption.</param>
    public GiftCardOffer(Node card, StoreItem item, int index, bool fetchPicture, Action redeemed)
    {
        (this.item, this.index, this.redeemed) = (item, index, redeemed);
        // Way and Face read index and item, so the fields are assigned before the labels are
        // built.
        var messages = ConfigMgr.Instance;
        (BaseView.Find<Label>(card, "lb_point").Text, BaseView.Find<Label>(card, "lb_card").Text) =
            Way == InCardValue
                ? (messages.GetMessage(CardValueMessage), messages.GetMessage(TradeMessage, Face))
                : (Money.Count(item.point), messages.GetMessage(WorthMessage, Face));
        buttonLabel = BaseView.Find<Label>(card, "RedeemBtn/Text");
        BaseView.Find<UIButton>(card, "RedeemBtn").SetKey(index).OnClick(_ => OnClickRedeem());
        if (fetchPicture)
            new RemotePicture(BaseView.Find<Image>(card, "RedeemBtn/icon")) { KeepsPlaceholder = true }.Show(
                item.image
            );
        UpdateCountdown();
    }

    private string Face => Money.Label(item.description);

    private int Way => index == 0 ? InCardValue : InPoints;

    // In whole cents: a sum of float prizes can fall a hair short of the $10.00 that it is shown as.
    private bool IsAffordable =>
        Way == InCardValue
            ? Math.Round(CurrencyModel.Instance.CardValue * 100.0) >= Math.Round(item.price * 100.0)
            : CurrencyModel.Instance.PointValue >= item.point;

    private string Price =>
        Way == InCardValue
            ? Money.Label("$" + item.price.ToString(CultureInfo.InvariantCulture))
            : ConfigMgr.Instance.GetMessage(PointsMessage, item.point);

    /// <summary>
    /// The button shows the wait while ExchangeProxy blocks this index, such as 01:02:03 for an
    /// hour, two minutes and three seconds, and the face value once none is left.
    /// </summary>
    public void UpdateCountdown()
    {
        var left = ExchangeProxy.Instance.BlockedFor(index);
        buttonLabel.Text = left > TimeSpan.Zero ? left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) : Face;
    }

    private void OnClickRedeem()
    {
        // The wait is tested before the balance, so a player who is both blocked and short of
        // funds is told only about the wait.
        if (!ExchangeProxy.Instance.CanRedeem(index))
            ToastControl.Instance.ToastMessage(RedeemedTodayMessage);
        else if (!IsAffordable)
            ToastControl.Instance.ToastMessage(ConfigMgr.Instance.GetMessage(NotEnoughMessage, Price));
        else
            OpenUserInfoForm();
    }

    /// <summary>
    /// The recipient is ignored here because the form calls back only after the server has accepted
    /// it.
    /// </summary>
    private void OpenUserInfoForm() => UserInfoFormCtrl.Instance.Open(ERecipientForm.GiftCard, (_, _, _) => Redeem());

    private void Redeem() =>
        UIMgr.Instance.StartCoroutine(
            WebApi.Instance.RedeemShopCard(
                Way,
                item,
                index,
                ok =>
                {
                    // A refusal opens no popup and leaves redeemed uncalled.
                    if (!ok)
                        return;
                    AchieveCardCtrl.Instance.Open(item);
                    ToastControl.Instance.ToastMessage(RedeemedMessage);
                    redeemed();
                }
            )
        );
}
