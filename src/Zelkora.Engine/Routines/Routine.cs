/*
 * Steps an iterator until it yields something to wait for, and keeps what it waits for in fields.
 * RoutineRunner calls Step once at the start and Resume in later passes; Resume checks the time
 * and the kind of pass, Step checks the awaited object, and Advance moves the iterator. An
 * exception in a step is logged and ends the routine.
 */
using System.Collections;

namespace Zelkora.Engine;

/// <summary>A piece of work that runs over several frames on behalf of a component.</summary>
public sealed class Routine : IAwaited
{
    // Sums of frame lengths miss round numbers by a hair; without this a wait would often last a frame too long.
    private const double Tolerance = 1e-4;

    private readonly Stack<IEnumerator> _stack = new();
    private readonly int? _hiddenAtStart;
    private IAwaited? _awaited;
    private double _wakeAt;
    private long _steppedIn;

    internal Routine(Component owner, IEnumerator steps, bool endsWhenHidden)
    {
        Owner = owner;
        _hiddenAtStart = endsWhenHidden ? owner.Node.TimesHidden : null;
        _stack.Push(steps);
    }

    public bool IsDone
    {
        // Comparing counts catches a node that was hidden and shown again between two checks.
        get => field || !Owner.IsAlive || (_hiddenAtStart is { } times && times != Owner.Node.TimesHidden);
        private set;
    }

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume(FrameClock clock, bool endOfFrame)
    {
        if (IsDone || WaitsForEndOfFrame != endOfFrame)
            return;
        // With a wake time of 10.5, a frame at 10.49995 already resumes. The frame check stops a
        // second step in the frame that yielded; an end-of-frame wait skips it to resume in that
        // same frame.
        if (endOfFrame || (clock.Frame > _steppedIn && clock.Time + Tolerance >= _wakeAt))
            Step(clock);
    }

    internal void Step(FrameClock clock)
    {
        try
        {
            // Nothing is reset while the awaited object is unfinished, so the next pass asks it
            // again.
            if (_awaited is { IsDone: false })
                return;
            (_awaited, WaitsForEndOfFrame, _steppedIn) = (null, false, clock.Frame);
            Advance(clock);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private void Advance(FrameClock clock)
    {
        while (!IsDone && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            switch (steps.Current)
            {
                case IAwaited awaited:
                    _awaited = awaited;
                    return;
                case IEnumerator nested:
                    // Nested steps begin at once, and their caller goes on in the same frame in
                    // which they finish.
                    _stack.Push(nested);
                    continue;
                case Wait wait:
                    WaitsForEndOfFrame = wait == Wait.EndOfFrame;
                    _wakeAt = clock.Time + wait.Duration;
                    return;
                default:
                    return;
            }
        }
        Stop();
    }
}
