namespace Zelkora.Engine;

/// <summary>A change spread over time. It plays from its creation and ends with its target node.</summary>
public abstract class Tween : IAwaited
{
    /// <summary>The loop count of a tween that repeats until it is killed.</summary>
    public const int Forever = -1;

    // Frame times summed as floats fall a hair short of the round duration they add up to.
    private const double Slack = 1e-4;

    private readonly Node? _target;
    private double _elapsed;
    private int _lap;
    private bool _started;
    private bool _finished;
    private bool _killed;
    private bool _paused;

    private protected Tween(Node? target, float duration, Ease curve)
    {
        _target = target;
        Duration = duration;
        Curve = curve;
        TweenRunner.Current.Add(this);
    }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    public bool IsDone => _killed || _finished || IsOrphaned;

    public bool IsPlaying => !IsDone && !_paused;

    internal Ease Curve { get; set; }
    internal float DelaySeconds { get; set; }
    internal int Laps { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Set once a sequence has taken over this tween's timing.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Delay and loops together; an endless tween counts one loop.</summary>
    internal float Length => DelaySeconds + Duration * Math.Max(Laps, 1);

    internal virtual bool HasTarget => _target is not null;

    internal virtual bool IsOrphaned => _target is { IsAlive: false };

    /// <summary>Tweens a number; give the node that shows it, so that the tween ends with that node.</summary>
    public static ValueTween<float> Value(
        float from,
        float to,
        float seconds,
        Action<float> apply,
        Node? target = null
    ) => new(target, () => from, apply, to, seconds, float.Lerp);

    /// <summary>Runs an action later, unless the target is gone by then.</summary>
    public static Tween After(float seconds, Action action, Node? target = null) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(action);

    /// <summary>Stops every tween of the game where it stands.</summary>
    public static void KillAll() => TweenRunner.Current.Kill(null, complete: false);

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <summary>Stops where it stands, or with <paramref name="complete"/> at the end, callbacks included.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsDone && Laps != Forever)
            Seek(Length);
        _killed = true;
    }

    internal virtual bool Moves(Node node) => _target == node;

    internal void Advance(float seconds)
    {
        if (!_paused && !IsDone)
            Seek(_elapsed + seconds);
    }

    /// <summary>Shows the state at a time since the start. Only a looping sequence ever seeks backwards.</summary>
    internal void Seek(double time)
    {
        if (_killed || IsOrphaned)
            return;
        _elapsed = time;
        var played = time - DelaySeconds;
        var atEnd = Laps != Forever && time >= Length - Slack;
        if (played < -Slack)
        {
            Rewind();
            return;
        }
        if (atEnd && _finished)
            return;
        _finished = false;
        if (!_started)
        {
            _started = true;
            Notify(Started);
            if (IsDone)
                return;
        }
        ShowAt(Math.Max(played, 0), atEnd);
        Notify(Updated);
        if (atEnd && !_killed && !_finished)
        {
            _finished = true;
            Notify(Completed);
        }
    }

    /// <summary>Goes back to the start, so that the callbacks run again on the next pass.</summary>
    internal void Rewind()
    {
        if (_started && !_killed && !IsOrphaned)
            Restart();
        (_started, _finished, _lap) = (false, false, 0);
    }

    private protected bool IsKilled => _killed;

    private protected abstract void Show(float progress);

    private protected virtual void Restart() => Show(0);

    private void ShowAt(double played, bool atEnd)
    {
        var laps = Duration > 0 ? played / Duration : 0;
        var current = atEnd ? Laps - 1 : (int)laps;
        var part = atEnd ? 1 : (float)(laps - current);
        if (current > _lap && !Yoyo)
        {
            Show(1);
            Restart();
        }
        _lap = current;
        Show(Curve.At(Yoyo && current % 2 == 1 ? 1 - part : part));
    }

    // Each listener on its own, so that one that throws cannot swallow a payout queued behind it.
    private static void Notify(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(listener);
    }
}
