using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>A picture with a size in canvas units and, if it stretches in nine slices, a border.</summary>
public sealed class Sprite
{
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<SKImage> _image;

    internal Sprite(string name, Vector2 size, Vector4 border, Func<SKImage> load)
    {
        (Name, Size, Border) = (name, size, border);
        _image = new Lazy<SKImage>(load);
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>Left, top, right and bottom margins that keep their shape when the sprite stretches.</summary>
    public Vector4 Border { get; }

    public SKImage Image => _image.Value;

    internal SKShader UnitShader =>
        field ??= Image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Clamp,
            Painter.Smooth,
            SKMatrix.CreateScale(1f / Image.Width, 1f / Image.Height)
        );

    /// <summary>Reads a PNG, JPEG or WebP file; null when the bytes are no whole picture.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        const int maxSide = 4096;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= maxSide, Height: <= maxSide } info })
            return null;
        using var pixels = new SKBitmap(new SKImageInfo(info.Width, info.Height));
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        // Only the file is kept: its pixels are needed once, when it is scaled for the screen.
        return new Sprite(
            name,
            new Vector2(info.Width, info.Height),
            Vector4.Zero,
            () => SKImage.FromEncodedData(bytes)
        );
    }

    /// <summary>Fills a box with the picture, slicing it if it has a border.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint? paint = null)
    {
        if (Border == Vector4.Zero)
        {
            // Down to half size plain filtering skips no pixel, and it is several times faster than mipmaps.
            var pixels = canvas.TotalMatrix.MapRect(box);
            var shrinksFar = Image.Width > 2.05f * pixels.Width || Image.Height > 2.05f * pixels.Height;
            canvas.DrawImage(Image, box, shrinksFar ? Shrinking : Painter.Smooth, paint);
            return;
        }
        // In a box too small for them, the corners shrink in both directions and so stay round.
        var fit = Math.Min(1, Math.Min(box.Width / (Border.X + Border.Z), box.Height / (Border.Y + Border.W)));
        var (from, to) = (Border * (Image.Width / Size.X), Border * fit);
        ReadOnlySpan<float> fromX = [0, from.X, Image.Width - from.Z, Image.Width];
        ReadOnlySpan<float> fromY = [0, from.Y, Image.Height - from.W, Image.Height];
        ReadOnlySpan<float> toX = [box.Left, box.Left + to.X, box.Right - to.Z, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + to.Y, box.Bottom - to.W, box.Bottom];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            source.Inflate(source.Width < 1 ? 0.5f : 0, source.Height < 1 ? 0.5f : 0);
            canvas.DrawImage(Image, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Painter.Smooth, paint);
        }
    }
}
