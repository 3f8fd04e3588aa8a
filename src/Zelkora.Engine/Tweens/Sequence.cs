namespace Zelkora.Engine;

/// <summary>
/// Tweens on one timeline. Set a tween's delay and loops before adding it. Without a target of its own, a
/// sequence ends when all the nodes that it moves are gone.
/// </summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _shownTime;

    internal override bool HasTarget => base.HasTarget || _steps.Exists(static step => step.Tween.HasTarget);

    internal override bool IsOrphaned =>
        base.HasTarget
            ? base.IsOrphaned
            : HasTarget && _steps.TrueForAll(static step => !step.Tween.HasTarget || step.Tween.IsOrphaned);

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    public Sequence InsertCallback(float at, Action action) => Insert(at, After(0, action));

    internal override bool Moves(Node node) => base.Moves(node) || _steps.Exists(step => step.Tween.Moves(node));

    private protected override void Show(float progress)
    {
        var time = Math.Clamp(progress, 0, 1) * Duration;
        // Going backwards, the earliest step must have the last word on a value that several steps move.
        var backwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            var (at, tween) = _steps[backwards ? _steps.Count - 1 - i : i];
            tween.Seek(time - at);
        }
    }

    private protected override void Restart()
    {
        _shownTime = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
    }
}
