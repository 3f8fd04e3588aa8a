namespace Zelkora.Game.Services;

/// <summary>The one busy indicator. It is not counted: the first to hide it hides it for all.</summary>
public sealed class NetIndicatorCtrl : BaseControl<NetIndicatorCtrl>
{
    public WaitingView netIndicator { get; } = new();

    /// <param name="back">The back key runs <paramref name="action"/> and closes the indicator.</param>
    public void Show(bool visible, bool back = false, Action? action = null)
    {
        if (visible)
            netIndicator.Open(back, action);
        else if (netIndicator.bInit)
            netIndicator.Close();
    }
}
