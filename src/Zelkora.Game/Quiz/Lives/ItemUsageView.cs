/*
 * Opens the hint dialog at its path by handing over to the base's parameterless Open.
 */
namespace Zelkora.Game;

/// <summary>Offers one hint for coins.</summary>
public sealed class ItemUsageView : BaseDialog
{
    public override string Path => "UI/Dialog/ItemUsageView";

    public override void Init() { }

    public void Open(ItemUsageType type, Action<bool> cb) => Open();
}
