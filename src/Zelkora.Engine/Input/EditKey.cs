namespace Zelkora.Engine;

/// <summary>What a key asks of a text field; the window maps its system's shortcuts onto these.</summary>
public enum EditKey
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
