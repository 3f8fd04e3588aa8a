namespace Zelkora.Game;

/// <summary>Owns the exchange screen.</summary>
public sealed class ExchangeCardCtrl : BaseControl<ExchangeCardCtrl>
{
    public void Open(IView? context, Action? onClose) { }
}
