using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>
/// What a window wider than the canvas shows at its sides: a deep night gradient, with the canvas standing out from it on
/// a soft shadow. It never changes, so it is painted only where the window is painted whole.
/// </summary>
internal sealed class SideBars : IDisposable
{
    private static readonly SKColor Top = new(0x26, 0x1F, 0x4D);
    private static readonly SKColor Bottom = new(0x0F, 0x0C, 0x1F);
    private static readonly SKColor Shadow = new(0x05, 0x03, 0x0C, 0xB0);

    // The shadow's width, as a share of the canvas's width.
    private const float ShadowShare = 0.04f;

    private readonly SKPaint _fill = new() { IsAntialias = false };
    private readonly SKPaint _shadow = new() { IsAntialias = false };
    private SKRectI _window;
    private SKRect _canvas;

    public void Paint(SKCanvas canvas, Screen screen)
    {
        var window = SKRectI.Create(screen.Width, screen.Height);
        var left = screen.CanvasToPixels.M31;
        if (left <= 0)
            return;
        var canvasArea = new SKRect(left, 0, left + Screen.CanvasWidth * screen.Scale, screen.Height);
        if (window != _window || canvasArea != _canvas)
            Shade(window, canvasArea);
        canvas.DrawRect(new SKRect(0, 0, canvasArea.Left, window.Bottom), _fill);
        canvas.DrawRect(new SKRect(canvasArea.Right, 0, window.Right, window.Bottom), _fill);
        var reach = canvasArea.Width * ShadowShare;
        canvas.DrawRect(new SKRect(canvasArea.Left - reach, 0, canvasArea.Left, window.Bottom), _shadow);
        canvas.DrawRect(new SKRect(canvasArea.Right, 0, canvasArea.Right + reach, window.Bottom), _shadow);
    }

    public void Dispose()
    {
        _fill.Dispose();
        _shadow.Dispose();
    }

    private void Shade(SKRectI window, SKRect canvasArea)
    {
        (_window, _canvas) = (window, canvasArea);
        _fill.Shader?.Dispose();
        _fill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, window.Height),
            [Top, Bottom],
            SKShaderTileMode.Clamp
        );
        var reach = canvasArea.Width * ShadowShare;
        _shadow.Shader?.Dispose();
        // One gradient serves both sides: dark at the canvas's edges, gone at the reach beyond them.
        var edge = reach / (canvasArea.Width + 2 * reach);
        var none = Shadow.WithAlpha(0);
        _shadow.Shader = SKShader.CreateLinearGradient(
            new SKPoint(canvasArea.Left - reach, 0),
            new SKPoint(canvasArea.Right + reach, 0),
            [none, Shadow, none, none, Shadow, none],
            [0, edge, edge, 1 - edge, 1 - edge, 1],
            SKShaderTileMode.Clamp
        );
    }
}
