namespace Zelkora.Engine;

/// <summary>Remembers which keys went down for the length of one frame.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> _pressed = [];

    public void Press(Key key) => _pressed.Add(key);

    public bool WentDown(Key key) => _pressed.Contains(key);

    internal void EndFrame() => _pressed.Clear();
}
