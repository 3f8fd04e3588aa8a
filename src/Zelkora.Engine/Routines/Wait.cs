namespace Zelkora.Engine;

/// <summary>What a routine yields to sleep. It may also yield null (one frame), an <see cref="IAwaited"/> or a routine's steps.</summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal float Duration { get; }

    /// <summary>For some frame time, and at least one frame. The object can be kept and yielded again.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static IAwaited Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IAwaited
    {
        public bool IsDone => holds();
    }
}
