/*
 * Get hands out the object released last and calls create only when the stack is empty. countAll
 * grows only on creation, so countActive is the number lent out and not yet returned.
 */
namespace Zelkora.Game.Framework;

/// <summary>Keeps released objects for reuse.</summary>
public sealed class ObjectPool<T>(Func<T> create, Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    where T : class
{
    private readonly Stack<T> m_Stack = new();

    public int countAll { get; private set; }
    public int countInactive => m_Stack.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = create();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        // Kept only once, or two callers would later be handed the same object.
        if (m_Stack.TryPeek(out var top) && top == element)
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }
        // Runs before the push, so that waiting objects have already been reset.
        actionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
