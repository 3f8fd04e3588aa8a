/*
 * Overrides Open with an empty body, so opening this dialog shows nothing.
 */
namespace Zelkora.Game;

/// <summary>Advertises the battle mode.</summary>
public sealed class BattlePromotionView : BaseDialog
{
    public override string Path => "UI/Dialog/MsgView";

    public override void Init() { }

    public override void Open() { }
}
