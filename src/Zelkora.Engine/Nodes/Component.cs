using System.Collections;

namespace Zelkora.Engine;

/// <summary>
/// Behaviour attached to a node. It wakes when its node is first shown, starts before its first frame, and is told when
/// it is enabled, disabled and destroyed.
/// </summary>
public abstract class Component
{
    private bool _awake;
    private bool _started;
    private bool _destroyed;

    public Node Node { get; internal set; } = null!;
    public Stage Stage => Node.Stage;
    public bool IsAlive => !_destroyed && Node.IsAlive;

    /// <summary>Enabled, on a shown node.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Node?.Repaint();
            Sync();
        }
    } = true;

    internal bool IsListed { get; set; }

    /// <summary>Runs the routine's first step at once. It ends early when the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) =>
        Stage.Routines.Start(new Routine(this, steps, endsWhenHidden: true));

    /// <summary>Calls back in a later frame, also if the node is hidden by then, but not once it is destroyed.</summary>
    public Routine Delay(float seconds, Action action)
    {
        return Stage.Routines.Start(new Routine(this, Steps(), endsWhenHidden: false));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Ends every routine and delayed call of this component.</summary>
    public void StopRoutines() => Stage.Routines.StopAll(this);

    /// <summary>Takes the component off its node for good.</summary>
    public void Remove()
    {
        Destroy();
        Node.Remove(this);
    }

    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void Sync()
    {
        if (Node is null)
            return;
        if (!_awake && !_destroyed && Node.IsShown)
        {
            _awake = true;
            Guard.Run(this, static self => self.OnAwake());
        }
        var running = !_destroyed && Enabled && Node.IsShown;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Stage.Components.Enlist(this, needsStart: !_started);
            (this as Layout)?.Invalidate();
            Guard.Run(this, static self => self.OnEnable());
        }
        else
            Guard.Run(this, static self => self.OnDisable());
    }

    internal void Start()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void Destroy()
    {
        if (_destroyed)
            return;
        _destroyed = true;
        Sync();
        if (_awake)
            Guard.Run(this, static self => self.OnDestroy());
    }
}
