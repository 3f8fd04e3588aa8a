using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>Draws with the processor, which beats an OpenGL that is only emulated.</summary>
internal sealed unsafe class RasterSurface : ISurface
{
    private readonly SDL_Window* _window;
    private SKSurface? _picture;
    private SDL_Surface* _pixels;

    public RasterSurface(SDL_Window* window)
    {
        _window = window;
        // Otherwise the finished picture would go through that same emulation on its way to the screen.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Canvas => _picture!.Canvas;

    public void Resize(int width, int height)
    {
        Dispose();
        _picture = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var map = _picture.PeekPixels();
        _pixels = SDL_CreateSurfaceFrom(
            width,
            height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            map.GetPixels(),
            map.RowBytes
        );
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_pixels);
        _picture?.Dispose();
    }
}
