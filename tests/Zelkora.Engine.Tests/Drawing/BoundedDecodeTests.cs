/*
 * Checks that decoding a picture for a given place keeps few pixels while the sprite still reports
 * the picture's full size. Disc makes the encoded files, and the tests look at the decoded width,
 * at two sample pixels and at what Covers answers.
 */
using SkiaSharp;

namespace Zelkora.Engine.Tests;

public sealed class BoundedDecodeTests
{
    /// <summary>A gold disc on blue, of the given side, in a file of some kilobytes whatever its side.</summary>
    private static byte[] Disc(int side, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.SteelBlue);
            using var paint = new SKPaint { Color = SKColors.Gold };
            canvas.DrawCircle(side / 2f, side / 2f, side / 3f, paint);
        }
        using var file = bitmap.Encode(format, 90);
        return file.ToArray();
    }

    [Theory]
    [InlineData(4096, SKEncodedImageFormat.Jpeg, 134)]
    [InlineData(4096, SKEncodedImageFormat.Webp, 67)]
    [InlineData(2048, SKEncodedImageFormat.Png, 1000)]
    [InlineData(64, SKEncodedImageFormat.Png, 134)]
    public void A_picture_is_kept_no_larger_than_its_place_and_keeps_its_size_and_look(
        int side,
        SKEncodedImageFormat format,
        int shown
    )
    {
        var sprite = Sprite.Decode("disc", Disc(side, format), new SKSizeI(shown, shown));

        Assert.NotNull(sprite);
        Assert.Equal(new Vector2(side), sprite.Size);
        // A 4096 picture shown at 134 is kept 134 or 135 wide, the spare pixel allowing for
        // rounding. The 64 one is not enlarged to 134, yet still counts as covering it.
        Assert.InRange(sprite.Image.Width, Math.Min(side, shown), Math.Min(side, shown) + 1);
        Assert.True(sprite.Covers(new SKSizeI(shown, shown)));
        using var pixels = SKBitmap.FromImage(sprite.Image);
        // The middle lies in the gold disc and the corner in the blue around it. Limits stand in
        // for exact colours because lossy formats shift them.
        Assert.True(pixels.GetPixel(pixels.Width / 2, pixels.Height / 2).Red > 200);
        Assert.True(pixels.GetPixel(1, 1).Blue > 150);
    }

    [Fact]
    public void A_picture_that_cannot_shrink_as_it_decodes_is_refused_beyond_its_bound_or_cut_off()
    {
        var png = Disc(2048, SKEncodedImageFormat.Png);
        var bigger = Disc(2049, SKEncodedImageFormat.Png);

        Assert.Null(Sprite.Decode("huge", Disc(4096, SKEncodedImageFormat.Png), new SKSizeI(67, 67)));
        // One pixel more a side than the 2048 picture, which does decode for the same place below.
        Assert.Null(Sprite.Decode("bigger", bigger, new SKSizeI(67, 67)));
        Assert.Null(Sprite.Decode("cut off", png[..(png.Length / 2)], new SKSizeI(67, 67)));
        // Kept for a place of 67, it has too few pixels for one of 134.
        Assert.False(Sprite.Decode("small", png, new SKSizeI(67, 67))!.Covers(new SKSizeI(134, 134)));
    }
}
