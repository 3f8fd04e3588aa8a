/*
 * Binds both of its buttons to Close, so the claim button only dismisses the dialog and grants
 * nothing.
 */
namespace Zelkora.Game.Rewards;

/// <summary>Explains what scratch cards pay.</summary>
public sealed class ScratchGiftCardIntroView : BaseDialog
{
    public override string Path => "UI/Dialog/ScratchGiftCardView";

    public override void Init()
    {
        BindButton("Panel/btnClose", Close);
        BindButton("Panel/claimBtn", Close);
    }
}
