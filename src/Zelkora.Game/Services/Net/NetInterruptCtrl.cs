namespace Zelkora.Game.Services;

/// <summary>Owns the one dialog that tells of a lost connection.</summary>
public sealed class NetInterruptCtrl : BaseControl<NetInterruptCtrl>
{
    private readonly NetInterruptDlg interruptDlg = new();

    public NetInterruptDlg getInstance() => interruptDlg;

    /// <summary>Opens the dialog, or replaces the actions of the open one.</summary>
    public void Open(bool netError, Action? retry, Action? fallback, bool withExit)
    {
        // Whoever opened the dialog last, the player's answer also settles the requests that wait for it.
        var queue = RetryQueue.Current;
        interruptDlg.Open(netError, retry + queue.RedoRequest, fallback + queue.ClearRequestList, withExit);
    }

    public void Close() => interruptDlg.Close();
}
