using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>A picture at the window's pixel size that its graphic keeps drawing on. Showing it takes no snapshot.</summary>
public sealed class LivePicture : IDisposable
{
    private readonly SKBitmap _pixels;
    private SKCanvas? _canvas;
    private SKImage? _image;
    private bool _edited;

    /// <param name="size">In canvas units.</param>
    /// <param name="scale">Pixels per unit.</param>
    public LivePicture(SKSize size, float scale)
    {
        (Size, Scale) = (size, scale);
        // Skia gives a bitmap zeroed memory, which is transparent. Clearing it again touched every page of it at once:
        // half a millisecond for a light of 440 pixels that starts as a speck and grows.
        _pixels = new SKBitmap(Pixels(size.Width), Pixels(size.Height));

        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * scale));
    }

    /// <summary>In canvas units.</summary>
    public SKSize Size { get; }

    public float Scale { get; }

    public SKSizeI PixelSize => _pixels.Info.Size;

    /// <summary>The pixels to write, row after row without gaps, premultiplied and in the window's order of channels.</summary>
    public Span<uint> EditPixels()
    {
        _edited = true;
        return MemoryMarshal.Cast<byte, uint>(_pixels.GetPixelSpan());
    }

    /// <summary>The colour at a point, in units from the top left corner; clear outside the picture.</summary>
    public Color ColorAt(Vector2 point)
    {
        var (x, y) = ((int)(point.X * Scale), (int)(point.Y * Scale));
        if (x < 0 || y < 0 || x >= PixelSize.Width || y >= PixelSize.Height)
            return Color.Clear;
        var pixel = _pixels.GetPixel(x, y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>The canvas to draw on, in units from the top left corner.</summary>
    public SKCanvas Edit()
    {
        _edited = true;
        if (_canvas is null)
        {
            // Made when first asked for, since a canvas costs more to make than the pixels of a small picture.
            _canvas = new SKCanvas(_pixels);
            _canvas.Scale(Scale);
        }
        return _canvas;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _canvas?.Dispose();
        _pixels.Dispose();
    }

    internal SKImage ImageFor(SKCanvas target)
    {
        // The image shares the pixels. A GPU keeps its own copy of each image, so there an edit needs a new one.
        if (_image is null || (_edited && target.Context is not null))
        {
            _image?.Dispose();
            _image = SKImage.FromPixels(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
            _edited = false;
        }
        return _image;
    }
}
