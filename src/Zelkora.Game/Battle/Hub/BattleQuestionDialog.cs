/*
 * Shows a fixed layout whose close button is the only control bound here.
 */
namespace Zelkora.Game.Battle;

/// <summary>The rules of a battle.</summary>
public sealed class BattleQuestionDialog : BaseDialog
{
    public override string Path => "UI/Dialog/BattleQuestionDialog";

    public override void Init() => BindButton("img_bg/btnClose", Close);
}
