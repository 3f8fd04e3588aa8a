/*
 * Shows the guide's layout as a plain dialog; the two-argument Open ends in the parameterless one.
 */
namespace Zelkora.Game;

/// <summary>Points at the battle button.</summary>
public sealed class BattleEntryGuideView : BaseDialog
{
    public override string Path => "UI/Guide/BattleEntryGuideView";

    public override void Init() { }

    public void Open(Node target, UIButton.VoidDelegate? callback) => Open();
}
