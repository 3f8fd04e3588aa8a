using System.Diagnostics.CodeAnalysis;

namespace Zelkora.Engine;

/// <summary>
/// Keeps what was asked for lately, in two turns: what is found or added goes into the newer, and when that is full the
/// older is let go and the newer takes its place. So what stays in use is never lost, what went unused for a whole turn
/// is, and no more than two turns' worth is ever held.
/// </summary>
/// <param name="turn">How much each turn holds.</param>
internal sealed class RecentCache<TKey, TValue>(int turn)
    where TKey : notnull
{
    // Both are made as big as a turn and only ever cleared, so that finding and adding allocate nothing.
    private Dictionary<TKey, TValue> _newer = new(turn);
    private Dictionary<TKey, TValue> _older = new(turn);

    public int Count => _newer.Count + _older.Count;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (_newer.TryGetValue(key, out value))
            return true;
        if (!_older.Remove(key, out value))
            return false;
        Add(key, value);
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        if (_newer.Count >= turn)
        {
            (_older, _newer) = (_newer, _older);
            _newer.Clear();
        }
        return _newer[key] = value;
    }
}
