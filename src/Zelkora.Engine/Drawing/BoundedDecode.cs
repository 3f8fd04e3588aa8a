using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>
/// Decodes a downloaded picture at no more than the size it is shown at. A file of some kilobytes may hold millions of
/// pixels, so its size is read first: a JPEG or WebP file is shrunk as it is decoded, and one of a kind that cannot be
/// is decoded whole only up to <see cref="MostWholeBytes"/>, and refused beyond that.
/// </summary>
internal static class BoundedDecode
{
    /// <summary>2,048 x 2,048 pixels: more than a large window holds, and some tens of milliseconds to decode.</summary>
    public const long MostWholeBytes = 16 << 20;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The picture, no larger than it needs to cover <paramref name="shown"/>; null if it is no whole picture.</summary>
    public static SKImage? Decode(SKCodec codec, SKSizeI shown)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var scale = Math.Min(1, Math.Max((float)shown.Width / width, (float)shown.Height / height));
        var target = new SKImageInfo(
            Math.Clamp((int)MathF.Ceiling(width * scale), 1, width),
            Math.Clamp((int)MathF.Ceiling(height * scale), 1, height)
        );
        var native = codec.GetScaledDimensions(scale);
        var decoded = new SKImageInfo(native.Width, native.Height);
        if (decoded.BytesSize64 > MostWholeBytes)
            return null;
        using var pixels = new SKBitmap(decoded);
        if (codec.GetPixels(decoded, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        using var resized = decoded.Size == target.Size ? null : pixels.Resize(target, Shrinking);
        var kept = resized ?? pixels;
        // Immutable, the image shares the pixels instead of copying them.
        kept.SetImmutable();
        return SKImage.FromBitmap(kept);
    }
}
