namespace Zelkora.Engine;

/// <summary>Remembers which keys went down for the length of one frame, and hands typing to the focused field.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> _pressed = [];

    public ITypingTarget? Focus { get; set; }

    /// <summary>Null while nothing takes typing; the window starts and stops text entry by it.</summary>
    public Rect? TypingArea => Focus?.TypingArea;

    public Func<string?> ReadClipboard { get; set; } = () => null;
    public Action<string> WriteClipboard { get; set; } = _ => { };

    public void Press(Key key) => _pressed.Add(key);

    public bool WentDown(Key key) => _pressed.Contains(key);

    public void Press(EditKey key, bool shift = false) => Guard.Run(() => Focus?.Edit(key, shift));

    public void Type(string text) => Guard.Run(() => Focus?.Type(text));

    /// <summary>Shows what an input method has so far; the empty text takes it away.</summary>
    public void Compose(string unfinished) => Guard.Run(() => Focus?.Compose(unfinished));

    internal void EndFrame() => _pressed.Clear();
}
