/*
 * Sells one hint and tells the caller how it went. Open stores the type and the callback before
 * the base opens the dialog, so that OnShow can choose the title, text, icon and price picture by
 * type. The pay button charges through DialogControl and passes the outcome on, while the decline
 * button answers false and closes.
 */
namespace Zelkora.Game.Quiz;

/// <summary>Asks whether a hint that is out of stock should be paid for with coins.</summary>
public sealed class ItemUsageView : BaseDialog
{
    private const int BoomMessage = 9;
    private const int PassMessage = 10;

    private ItemUsageType m_type;
    private Action<bool>? opCallback;

    public override string Path => "UI/Dialog/ItemUsageView";

    private bool IsPass => m_type == ItemUsageType.Pass;

    /// <summary>The callback hears whether the hint was paid for. Just closing the dialog is no answer.</summary>
    public void Open(ItemUsageType type, Action<bool> cb)
    {
        (m_type, opCallback) = (type, cb);
        Open();
    }

    public override void Init()
    {
        BindButton("Panel/btnClose", Close);
        BindButton("Panel/okBtn", Pay);
        BindButton("Panel/noBtn", Decline);
    }

    public override void OnShow()
    {
        SetText("Panel/titleBg/title", IsPass ? EWord.Pass : EWord.Boom);
        SetText("Panel/desc", ConfigMgr.Instance.GetMessage(IsPass ? PassMessage : BoomMessage));
        Find<Image>("Panel/illustration/icon").Sprite = Art(IsPass ? "icon_pass" : "icon_boom");
        var textNumber = Find<Image>("Panel/okBtn/text");
        // The picture depends on the hint alone, while Pay takes its amount from the
        // configuration, so the two have to be kept in step.
        textNumber.Sprite = Art(IsPass ? "number_30" : "number_15");
        textNumber.SetNativeSize();
    }

    private static Sprite? Art(string name) => ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Dialog, name);

    private void Pay()
    {
        var prices = ConfigMgr.Instance.Global;
        DialogControl.Instance.UseCoins(
            IsPass ? prices.CoinForPass : prices.CoinForBoom,
            paid =>
            {
                // A failed payment is reported as false but leaves the dialog open, so one opening
                // can answer false several times before it answers true.
                opCallback?.Invoke(paid);
                if (paid)
                    Close();
            }
        );
    }

    private void Decline()
    {
        opCallback?.Invoke(false);
        Close();
    }
}
