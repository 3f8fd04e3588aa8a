/*
 * Keeps the single list dialog and, in OpenList, opens it before trying the scratch card
 * introduction.
 */
namespace Zelkora.Game.Rewards;

/// <summary>Owns the list of scratch cards.</summary>
public sealed class ScratchListCtrl : BaseControl<ScratchListCtrl>
{
    public ScratchListDlg getInstance { get; } = new();

    public void OpenList()
    {
        getInstance.Open();
        IntroCtrl.Instance.TryOpenScratchGiftCard();
    }
}
