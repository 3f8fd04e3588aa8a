/*
 * Waits for SDL's events and passes them to the stage's pointer and keyboard in pixels. Await is
 * the way in: it updates text input, sleeps, then handles the whole queue on the calling thread.
 * Left clicks go through ClickEchoes before they reach the pointer, and keys other than Escape and
 * the menu keys go to TextEntry.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>Hands what happens to the window on to the stage: the mouse is the finger, Escape the back key.</summary>
internal sealed unsafe class WindowEvents(Window window, Stage stage)
{
    private readonly TextEntry _textEntry = new(window, stage);
    private readonly ClickEchoes _echoes = new();

    /// <summary>Sleeps until something happens or the time is up, and handles what happened.</summary>
    public void Await(TimeSpan longest)
    {
        _textEntry.FollowFocus();
        SDL_Event next;
        // Rounded up, so that 0.4 ms left waits 1 ms instead of returning at once and spinning; a
        // negative time becomes 0 and only polls.
        if (!SDL_WaitEventTimeout(&next, (int)Math.Ceiling(Math.Max(0, longest.TotalMilliseconds))))
            return;
        do Handle(next);
        while (SDL_PollEvent(&next));
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                // The surface keeps its picture, so uncovering the window needs no new drawing.
                window.Surface.Present();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may now go to another window, so a press under way is called off
                // here.
                stage.Pointer.Cancel();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(Pixel(e.motion.x, e.motion.y));
                break;
            // Must stand before the two cases below, which would otherwise take the echo. IsEcho
            // also remembers each release, so it is to be asked just once per event.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT && IsEcho(e.button):
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(Pixel(e.button.x, e.button.y), repeated: e.button.clicks > 1);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A purely sideways turn stands in for a vertical one with its sign reversed: x =
                // 1 and y = 0 gives -1.
                stage.Pointer.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private void Press(in SDL_KeyboardEvent key)
    {
        // Held down, Escape and the menu keys act once; their repeats fall through to TextEntry,
        // which has no meaning for them. Repeats of arrows or Backspace do work there.
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            stage.Keyboard.Press(Key.Escape);
        else if (key.key is SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU && !key.repeat)
            stage.Keyboard.Press(Key.Menu);
        else
            _textEntry.Press(key);
    }

    private bool IsEcho(in SDL_MouseButtonEvent button) =>
        _echoes.IsEcho(button.down, button.timestamp, new Vector2(button.x, button.y));

    /// <summary>
    /// SDL reports the mouse in points: at density 2, (100, 50) becomes pixel (200, 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.Density;
}
