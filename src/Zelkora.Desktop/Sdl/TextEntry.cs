/*
 * Turns SDL key events into edits of the focused field and switches the system's text input on and
 * off with the focus. The constructor lends the stage's keyboard the system clipboard. Press
 * handles editing keys and shortcuts, while typed letters arrive separately as text events.
 * FollowFocus has to be called repeatedly, since it finds a change of focus by comparing areas.
 */
using SDL;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>Joins the system's keyboard, clipboard and input method to the focused text field.</summary>
internal sealed unsafe class TextEntry
{
    private readonly Window _window;
    private readonly Stage _stage;
    /// <summary>
    /// The typing area as last seen, in canvas units; null while no field has the focus.
    /// </summary>
    private Rect? _area;

    public TextEntry(Window window, Stage stage)
    {
        (_window, _stage) = (window, stage);
        stage.Keyboard.ReadClipboard = SDL_GetClipboardText;
        stage.Keyboard.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    public void Press(in SDL_KeyboardEvent key)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // AltGr arrives as Ctrl and Alt on some systems, and types a letter.
        var isShortcut = (key.mod & command) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // A key without a meaning here is ignored: a plain V gives null, as its letter comes by
        // text input.
        if (Meaning(key.key, isShortcut) is { } edit)
            _stage.Keyboard.Press(edit, shift: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>Runs text entry only while a field has the focus, with the input method's list beside that field.</summary>
    public void FollowFocus()
    {
        if (_area == _stage.Keyboard.TypingArea)
            return;
        _area = _stage.Keyboard.TypingArea;
        // SDL wants points of the window system, so canvas units become pixels and are then
        // divided by the density: at density 2, pixel 300 is point 150.
        if (_area?.Transform(_stage.Screen.CanvasToPixels * Matrix3x2.CreateScale(1 / _window.Density)) is not { } area)
        {
            SDL_StopTextInput(_window.Handle);
            return;
        }
        var place = new SDL_Rect
        {
            x = (int)area.X,
            y = (int)area.Y,
            w = (int)area.Width,
            h = (int)area.Height,
        };
        // Set before text input starts, so that the input method knows the place from the outset.
        SDL_SetTextInputArea(_window.Handle, &place, 0);
        SDL_StartTextInput(_window.Handle);
    }

    private static EditKey? Meaning(SDL_Keycode key, bool isShortcut) =>
        key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_UP => EditKey.Up,
            SDL_Keycode.SDLK_DOWN => EditKey.Down,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_TAB => EditKey.Tab,
            SDL_Keycode.SDLK_A when isShortcut => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => EditKey.Copy,
            SDL_Keycode.SDLK_X when isShortcut => EditKey.Cut,
            SDL_Keycode.SDLK_V when isShortcut => EditKey.Paste,
            _ => null,
        };
}
