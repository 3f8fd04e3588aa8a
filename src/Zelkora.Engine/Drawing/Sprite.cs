using System.Diagnostics.CodeAnalysis;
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

    /// <summary>
    /// Reads a downloaded PNG, JPEG or WebP file, decoded no larger than it takes to cover <paramref name="shown"/>
    /// pixels (by default its own size), and only that is kept. Its size stays the file's, so that it is laid out the
    /// same. Null when the bytes are no whole picture, or too large a one.
    /// </summary>
    public static Sprite? Decode(string name, byte[] bytes, SKSizeI? shown = null)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (!Fits(codec, out var info))
            return null;
        var image = BoundedDecode.Decode(codec, shown ?? info.Size);
        return image is null ? null : new(name, new Vector2(info.Width, info.Height), Vector4.Zero, () => image);
    }

    /// <summary>
    /// Like <see cref="Decode"/>, for a file of the game's own assets: only its header is read now, and the picture is
    /// decoded once, when it is first drawn. That halves the time it takes to show a new one.
    /// </summary>
    public static Sprite? Packed(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return Fits(codec, out var info) ? Kept(name, info, bytes) : null;
    }

    /// <summary>How many pixels a PNG, JPEG or WebP file holds, read from its header; 0 if it is none.</summary>
    public static long PixelCount(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? 0 : (long)codec.Info.Width * codec.Info.Height;
    }

    /// <summary>Whether the picture as kept is as sharp as it can be in a box of that many pixels.</summary>
    public bool Covers(SKSizeI shown) =>
        Image.Width >= MathF.Min(Size.X, MathF.Max(shown.Width, shown.Height * Size.X / Size.Y)) - 1;

    private static bool Fits([NotNullWhen(true)] SKCodec? codec, out SKImageInfo info)
    {
        const int maxSide = 4096;
        info = codec?.Info ?? default;
        return codec is not null && info is { Width: > 0 and <= maxSide, Height: > 0 and <= maxSide };
    }

    // Only the file is kept: its pixels are needed once, when it is scaled for the screen.
    private static Sprite Kept(string name, SKImageInfo info, byte[] bytes) =>
        new(name, new Vector2(info.Width, info.Height), Vector4.Zero, () => SKImage.FromEncodedData(bytes));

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
