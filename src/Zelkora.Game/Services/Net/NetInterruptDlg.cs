namespace Zelkora.Game.Services;

/// <summary>Tells of a lost connection. The back key does not dismiss it.</summary>
public class NetInterruptDlg : RetryDialog
{
    private bool m_withExit;

    public override string Path => "UI/ShopCard/NetInterruptView";
    public override bool CloseWillDestroy => false;

    /// <summary>True: Retry closes the dialog and then acts. False: it acts, and the dialog stays until it is closed.</summary>
    public bool NetError { get; private set; }

    public bool bVisible => IsOpen;

    public void Open(bool netError, Action? retry, Action? fallback, bool withExit)
    {
        (NetError, m_withExit) = (netError, withExit);
        Open(retry, fallback);
    }

    public override void OnShow()
    {
        base.OnShow();
        Find("Panel/Exit").Active = m_withExit;
    }

    public override void OnBack() { }

    protected override void OnClickRetry()
    {
        if (NetError)
            base.OnClickRetry();
        else
            RetryAndStay();
    }
}
