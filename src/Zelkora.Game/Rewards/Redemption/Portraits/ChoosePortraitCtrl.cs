using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Opens the portrait chooser, once there are portraits to show.</summary>
public sealed class ChoosePortraitCtrl : BaseControl<ChoosePortraitCtrl>
{
    private const int PortraitMaterials = 0;

    private readonly ChoosePortraitDlg _portraitDlg = new();

    /// <param name="callback">Gets the chosen portrait, or null when the player leaves by the Exit button.</param>
    public void Open(Action<UrlMaterial?> callback)
    {
        if (ExchangeProxy.Instance.UrlMaterialList is null)
            UIMgr.Instance.StartCoroutine(WebApi.Instance.GetMaterial(PortraitMaterials, _ => OpenIfFetched()));
        else
            OpenIfFetched();

        void OpenIfFetched()
        {
            if (ExchangeProxy.Instance.UrlMaterialList is { } portraits)
                _portraitDlg.Open(portraits, callback);
        }
    }
}
