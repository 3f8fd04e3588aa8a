namespace Zelkora.Game.Framework;

/// <summary>A popup that waits its turn: it is shown once the queued popup before it has closed.</summary>
public abstract class QueueDialog : BaseDialog
{
    protected IQueueMgr m_DialogMgr = null!;

    public void Open(IQueueMgr mgr)
    {
        m_DialogMgr = mgr;
        UIMgr.Instance.Track(mgr);
        Open();
    }

    public override void Show()
    {
        var onScreen = UIMgr.Instance.IsListed(this);
        if (!m_DialogMgr.IsQueueUp || (onScreen && !IsClosing))
        {
            m_DialogMgr.IsQueueUp = true;
            TakeTurn();
            return;
        }
        if (!onScreen)
            m_GameObject.Active = false;
        if (!m_DialogMgr.Queue.Contains(this))
            m_DialogMgr.Queue.Enqueue(this);
    }

    public override void AfterClose()
    {
        // A popup whose closing throws must not hold up the ones behind it for ever.
        Guard.Run(base.AfterClose);
        if (m_DialogMgr.Queue.TryDequeue(out var next))
            next.TakeTurn();
        else
            m_DialogMgr.IsQueueUp = false;
    }

    /// <summary>Runs when the popup is really shown.</summary>
    public virtual void OnDequeue() { }

    private void TakeTurn()
    {
        // It has no nodes if it queued up behind its own closing.
        Load();
        PopOpen();
        OnDequeue();
    }
}
