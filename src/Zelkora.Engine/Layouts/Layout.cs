namespace Zelkora.Engine;

/// <summary>
/// A component that places or sizes nodes. It runs once before the frame is drawn, and only when its node's size or
/// children (their number, order, sizes or texts) have changed.
/// </summary>
public abstract class Layout : Component
{
    private bool _queued;

    public void Invalidate()
    {
        if (_queued || !IsRunning)
            return;
        _queued = true;
        Stage.Layouts.Add(this);
    }

    protected abstract void Rebuild();

    internal void Run()
    {
        // Still marked as queued here, so the changes that it makes itself do not queue it again.
        if (IsRunning)
            Guard.Run(this, static self => self.Rebuild());
        _queued = false;
    }
}
