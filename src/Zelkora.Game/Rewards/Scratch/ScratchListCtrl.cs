namespace Zelkora.Game;

/// <summary>Owns the list of scratch cards.</summary>
public sealed class ScratchListCtrl : BaseControl<ScratchListCtrl>
{
    public void OpenList(BaseView context) { }
}
