/*
 * Wraps a drawing in a complete SVG document, rasterises it with Skia and returns the encoded
 * picture. Png and WebP both pass through Render, which composes the SVG text and asks the shared
 * cache for the bytes. Encode runs only when the cache holds nothing for that text and format.
 */
using SkiaSharp;
using Svg.Skia;

namespace Zelkora.Bake;

/// <summary>Turns drawings into picture files, each only once.</summary>
public static class SvgRenderer
{
    private const string Shine =
        """<linearGradient id="shine" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity=".55"/></linearGradient>""";

    public static byte[] Png(Bakery bakery, Drawing drawing, float scale) =>
        Render(bakery, drawing, scale, SKEncodedImageFormat.Png);

    public static byte[] WebP(Bakery bakery, Drawing drawing) => Render(bakery, drawing, 1, SKEncodedImageFormat.Webp);

    private static byte[] Render(Bakery bakery, Drawing drawing, float scale, SKEncodedImageFormat format)
    {
        // A side is at least one pixel, and halves round to even: 5 at scale 0.5 is 2.5, so 2.
        var width = Math.Max(1, MathF.Round(drawing.Width * scale));
        var height = Math.Max(1, MathF.Round(drawing.Height * scale));
        // Only gradients that the body refers to go in, so changing an unused tone keeps the
        // cached picture valid.
        var gradients = bakery
            .Palette.Tones.Where(tone => drawing.Body.Contains($"url(#{tone.Name})"))
            .Select(tone => tone.Gradient);
        var svg =
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><defs>{Shine}{string.Concat(gradients)}</defs>{drawing.Placed(0, 0, width, height)}</svg>""";
        // The encoding quality is not in the key, so changing it alone leaves cached pictures in
        // use.
        return bakery.Cache.Get($"{format} {svg}", () => Encode(svg, (int)width, (int)height, format));
    }

    private static byte[] Encode(string svg, int width, int height, SKEncodedImageFormat format)
    {
        using var document = new SKSvg();
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(document.FromSvg(svg));
        using var pixels = bitmap.PeekPixels();
        // The engine skips whatever lies behind a picture that has no alpha channel.
        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        using var data = stored.Encode(format, 92)!;
        return data.ToArray();
    }
}
