/*
 * Opens the game's window and chooses how it is drawn on. The constructor tries OpenGL where a
 * graphics card may be present, and otherwise settles for a plain window with a raster surface.
 * The window is created hidden and appears only on Show. Handle and Surface are fixed once the
 * constructor returns, and Dispose releases them before shutting SDL down.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>The game's portrait window and what it draws on.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Zelkora";
    private const float Aspect = Screen.CanvasWidth / Screen.MinCanvasHeight;
    private const float ShareOfDisplay = 0.9f;
    private const int LeastHeight = 480;

    /// <exception cref="DisplayException">There is no display.</exception>
    public Window()
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version!.ToString(3), "zelkora");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Tells SDL that the game draws unfinished input itself, which it receives as text editing
        // events; the list of candidates stays with the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException(SDL_GetError());
        // Left without a display, SDL would go on in a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("none was found");

        Handle = GraphicsCard.MayBePresent() ? Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (Handle is not null && GpuSurface.TryCreate(Handle) is { } gpu)
            Surface = gpu;
        else
        {
            // OpenGL is a flag given at creation, so the failed window is replaced rather than
            // reused.
            if (Handle is not null)
                SDL_DestroyWindow(Handle);
            Handle = Create(0);
            Surface = Handle is null ? throw new DisplayException(SDL_GetError()) : new RasterSurface(Handle);
        }
        SDL_SetWindowMinimumSize(Handle, (int)(LeastHeight * Aspect), LeastHeight);
    }

    public SDL_Window* Handle { get; }

    public ISurface Surface { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A window may report no size at all; surfaces are never asked for less than 1 by 1.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per point of the window system, in which the mouse is reported.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public static void OpenUrl(string address) => SDL_OpenURL(address);

    public void Show(byte[]? iconPng)
    {
        if (iconPng is not null)
            SetIcon(iconPng);
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        // The surface draws on the window and may hold its OpenGL context, so it goes before the
        // window does.
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        // The tallest portrait that fits the display, less a margin, but at least LeastHeight.
        // With an Aspect of 0.5, a room of 1000 by 800 gives min(800, 2000) * 0.9 = 720 high and
        // 360 wide.
        var height = Math.Max(LeastHeight, Math.Min(room.h, room.w / Aspect) * ShareOfDisplay);
        return SDL_CreateWindow(
            Title,
            (int)Math.Ceiling(height * Aspect),
            (int)height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
    }

    private void SetIcon(byte[] png)
    {
        var size = SKBitmap.DecodeBounds(png);
        using var bitmap = SKBitmap.Decode(
            png,
            new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul)
        );
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL copies the
        // icon, which lets both go at once.
        var icon = SDL_CreateSurfaceFrom(
            size.Width,
            size.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
