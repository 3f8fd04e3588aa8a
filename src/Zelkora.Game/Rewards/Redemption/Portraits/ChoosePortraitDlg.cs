/*
 * Shows the portraits as copies of the grid's first cell and hands the tapped one, or null from
 * the Exit button, to the callback before closing.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>A grid of portraits; a tap picks one.</summary>
public sealed class ChoosePortraitDlg : BaseDialog
{
    private Node grid = null!;
    private Action<UrlMaterial?>? m_callback;

    public override string Path => "UI/ShopCard/ChooseProtraitView";
    public override bool CloseWillDestroy => false;

    public void Open(IReadOnlyList<UrlMaterial> portraits, Action<UrlMaterial?> callback)
    {
        m_callback = callback;
        // SetData needs the grid that Init finds, so the dialog opens first.
        Open();
        SetData(portraits);
    }

    public override void Init()
    {
        grid = Find("Panel/ScrollView/ViewPort/Grid");
        grid.Children[0].Active = false;
        BindButton("Panel/Exit", () => Choose(null));
    }

    private void SetData(IReadOnlyList<UrlMaterial> portraits)
    {
        // Clears the previous cells from the end and stops at one, because child 0 is the hidden
        // template that the copies are made from.
        while (grid.Children.Count > 1)
            grid.Children[^1].Destroy();

        foreach (var portrait in portraits)
        {
            var cell = grid.Children[0].Copy(grid);
            cell.Active = true;
            new RemotePicture(Find<Image>(cell, "Icon")).Show(portrait.url);
            Find<UIButton>(cell).OnClick(_ => Choose(portrait));
        }
    }

    private void Choose(UrlMaterial? portrait)
    {
        m_callback?.Invoke(portrait);
        Close();
    }
}
