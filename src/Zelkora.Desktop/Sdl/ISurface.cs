using SkiaSharp;

namespace Zelkora.Desktop;

/// <summary>A picture that keeps its content between frames, and the way it gets onto the window.</summary>
internal interface ISurface : IDisposable
{
    SKCanvas Canvas { get; }

    /// <summary>Gives the picture a new size in pixels; what it showed is lost.</summary>
    void Resize(int width, int height);

    void Present();
}
