using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GpuSurface : ISurface
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] Emulators =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software",
        "generic",
        "basic render",
    ];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;

    // The window's own buffer is undefined after a swap, so the picture is kept apart and copied onto it.
    private SKSurface? _picture;
    private SKSurface? _screen;

    private GpuSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
        // The loop keeps the pace; waiting for the display as well would halve it whenever the two drift apart.
        SDL_GL_SetSwapInterval(0);
    }

    public SKCanvas Canvas => _picture!.Canvas;

    /// <summary>Null unless a real graphics card is behind the window.</summary>
    public static GpuSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (!IsEmulated() && GRGlInterface.Create(FindFunction) is { } gl && GRContext.CreateGl(gl) is { } gpu)
            return new GpuSurface(window, context, gpu);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Resize(int width, int height)
    {
        DropSurfaces();
        using var target = new GRBackendRenderTarget(width, height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
        _screen = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _picture = SKSurface.Create(_gpu, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888));
    }

    public void Present()
    {
        _screen!.Canvas.DrawSurface(_picture!, 0, 0);
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        DropSurfaces();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX hands out an address for any name at all, and Skia crashes when it calls the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return getString is null
            || Marshal.PtrToStringUTF8(getString(GlRenderer)) is not { } renderer
            || Emulators.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    private void DropSurfaces()
    {
        _picture?.Dispose();
        _screen?.Dispose();
    }
}
