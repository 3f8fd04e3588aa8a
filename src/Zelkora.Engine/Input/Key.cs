namespace Zelkora.Engine;

/// <summary>The keys that the game reacts to outside text entry.</summary>
public enum Key
{
    Escape = 27,
    Menu = 319,
}
