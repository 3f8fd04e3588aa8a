using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Opens the redemption screen, once there are goods to show.</summary>
public sealed class ExchangeCardCtrl : BaseControl<ExchangeCardCtrl>
{
    private readonly ExchangeCardView _exchangeCard = new();

    /// <param name="context">The view that it opens over.</param>
    public void Open(BaseView? context = null, Action? onClose = null)
    {
        if (ExchangeProxy.Instance.StoreList is null)
            UIMgr.Instance.StartCoroutine(WebApi.Instance.getStoreList(OpenIf));
        else
            OpenIf(true);

        void OpenIf(bool hasGoods)
        {
            if (hasGoods)
                _exchangeCard.Open(context, onClose);
        }
    }
}
