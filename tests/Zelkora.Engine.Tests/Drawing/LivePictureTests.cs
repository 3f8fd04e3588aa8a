using SkiaSharp;

namespace Zelkora.Engine.Tests;

public sealed class LivePictureTests
{
    // Small enough to come from the heap, where memory let go of is given out again as it was.
    private static readonly SKSize Size = new(100, 80);

    [Fact]
    public void A_new_picture_shows_nothing_but_what_is_drawn_on_it_even_in_memory_that_held_another()
    {
        // Pictures of one size, written and let go, leave their pixels in memory that the next may be given.
        for (var spent = 0; spent < 4; spent++)
        {
            using var used = new LivePicture(Size, 1);
            used.EditPixels().Fill(0xFF0000FF);
        }

        using var white = new SKPaint { Color = SKColors.White };
        using var drawn = new LivePicture(Size, 1);
        drawn.Edit().DrawRect(0, 0, 10, 10, white);
        using var shown = new LivePicture(Size, 1);
        using var target = SKSurface.Create(new SKImageInfo(1, 1));

        Assert.Equal(100, Opaque(drawn.ImageFor(target.Canvas)));
        Assert.Equal(0, Opaque(shown.ImageFor(target.Canvas)));
    }

    private static int Opaque(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.Count(pixel => pixel.Alpha != 0);
    }
}
