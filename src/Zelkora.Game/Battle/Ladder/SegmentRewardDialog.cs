namespace Zelkora.Game.Battle;

/// <summary>Shows the ten segments and what climbing them pays.</summary>
public sealed class SegmentRewardDialog : BaseDialog
{
    public override string Path => "UI/Dialog/SegmentRewardDialog";

    public override void Init() => BindButton("img_bg/btnClose", Close);
}
