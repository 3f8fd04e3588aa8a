namespace Zelkora.Game.Framework;

/// <summary>Blocks all input while a request is under way.</summary>
public sealed class WaitingView : BaseView
{
    private bool m_back;
    private Action? m_action;

    public override string Path => "UI/WaitingView";
    public override EViewType ViewType => EViewType.TopGuide;
    public override bool ShowMask => true;
    public override bool CloseWillDestroy => false;

    public bool bInit => IsLoaded;

    /// <param name="back">Whether the back key may cancel the wait.</param>
    /// <param name="action">Runs when it does.</param>
    public void Open(bool back, Action? action)
    {
        (m_back, m_action) = (back, action);
        Open();
    }

    public override void Init() { }

    public override void OnBack()
    {
        if (!m_back)
            return;
        m_action?.Invoke();
        Close();
    }

    public override void OnClose() => (m_back, m_action) = (false, null);
}
