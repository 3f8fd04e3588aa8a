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
    private T? _start;

    /// <summary>Starts from this value instead, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        _start = value;
        write(value);
        return this;
    }

    private protected override void Show(float progress)
    {
        _start ??= read();
        write(blend(_start.Value, end, progress));
    }
}
