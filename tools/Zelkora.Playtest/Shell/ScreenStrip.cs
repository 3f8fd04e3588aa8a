/*
 * Keeps decoded screens in the order of their adding until Save paints them from left to right
 * into one PNG, after which the next strip starts empty.
 */
using SkiaSharp;

namespace Zelkora.Playtest;

/// <summary>Collects screens and saves them side by side, for the README and for comparing.</summary>
internal sealed class ScreenStrip
{
    private const int Gap = 12;
    private const float Corner = 20;

    private readonly List<SKImage> _screens = [];

    public void Add(byte[] png) => _screens.Add(SKImage.FromEncodedData(png));

    public void Save(string file)
    {
        if (_screens.Count == 0)
            throw new PlaytestException("No screen has been kept for the strip.");
        // Each screen brings a gap and the last gap is taken off: two screens of 540 make 540 + 12
        // + 540 = 1092. The tallest sets the height.
        using var surface = SKSurface.Create(
            new SKImageInfo(_screens.Sum(screen => screen.Width + Gap) - Gap, _screens.Max(screen => screen.Height))
        );
        foreach (var screen in _screens)
        {
            using var shader = screen.ToShader();
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            surface.Canvas.DrawRoundRect(screen.Info.Rect, Corner, Corner, paint);
            // Moving the origin lets the next screen, and its shader, start at zero again.
            surface.Canvas.Translate(screen.Width + Gap, 0);
        }
        _screens.Clear();
        using var strip = surface.Snapshot();
        using var png = strip.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
