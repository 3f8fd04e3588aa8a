namespace Zelkora.Engine;

/// <summary>Carries one value to an end value, from whatever it is when the tween starts.</summary>
public sealed class ValueTween<T>(
    Node? target,
    Func<T> read,
    Action<T> write,
    T end,
    float seconds,
    Func<T, T, float, T> blend
) : Tween(target, seconds, Ease.OutQuad)
    where T : struct
{
    // A flag rather than a nullable: the runtime's code for a nullable of each kind of value is compiled in the frame
    // that first needs it, as a popup opens.
    private T _start;
    private bool _started;

    /// <summary>Starts from this value instead, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        (_start, _started) = (value, true);
        write(value);
        return this;
    }

    private protected override void Show(float progress)
    {
        if (!_started)
            (_start, _started) = (read(), true);
        write(blend(_start, end, progress));
    }
}
