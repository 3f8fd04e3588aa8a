/*
 * Checks that rasters and texts prepared on worker threads are the ones shown later, without being
 * drawn a second time. Preparing starts the work, AwaitWorkers waits for it to end, and the next
 * BeginDrawing, which a test calls itself or reaches through Draw, takes the results into the
 * cache. Most tests then compare the cache's count before and after the prepared thing is shown:
 * an unchanged count means that nothing new was drawn.
 */
using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Zelkora.Engine.Tests;

public sealed class PreparedRasterTests : WidgetRig
{
    /// <summary>
    /// The threads on which Fill's painter ran, one entry a run; concurrent because workers add to
    /// it.
    /// </summary>
    private readonly ConcurrentBag<int> _drawnOn = [];

    [Fact]
    public void A_raster_prepared_on_a_worker_is_the_one_drawn_later_and_only_at_its_own_scale()
    {
        using var rasters = new RasterCache(Stage.Screen);
        rasters.BeginDrawing();
        rasters.Prepare("red", new SKSize(20, 10), opaque: true, this, Fill(SKColors.Red), Stage);
        AwaitWorkers();

        rasters.BeginDrawing();
        // Asked for with blue paint, so that a red pixel proves the prepared raster was returned
        // and this painter never ran.
        var red = rasters.Get("red", new SKSize(20, 10), opaque: true, this, Fill(SKColors.Blue));

        Assert.Equal([false], _drawnOn.Select(thread => thread == Environment.CurrentManagedThreadId));
        // The screen starts at half scale, so 20 by 10 units take 10 by 5 pixels.
        Assert.Equal((10, 5), (red.Image!.Width, red.Image.Height));
        Assert.Equal(SKColors.Red, Pixel(red.Image));

        // One that no frame asked for joins the cache; one for another scale is let go.
        rasters.Prepare("green", new SKSize(20, 10), opaque: true, this, Fill(SKColors.Green), Stage);
        AwaitWorkers();
        rasters.BeginDrawing();
        Assert.Equal(2, rasters.Count);
        rasters.Prepare("blue", new SKSize(20, 10), opaque: true, this, Fill(SKColors.Blue), Stage);
        AwaitWorkers();
        // The resize comes after blue was drawn at half scale but before it joins the cache, so it
        // is refused, and red and green go too. The Get below must draw anew, in yellow and at 20
        // by 10 pixels.
        Stage.Screen.Resize(1080, 1920);
        rasters.BeginDrawing();
        Assert.Equal(0, rasters.Count);
        var blue = rasters.Get("blue", new SKSize(20, 10), opaque: true, this, Fill(SKColors.Yellow));
        Assert.Equal((20, 10, SKColors.Yellow), (blue.Image!.Width, blue.Image.Height, Pixel(blue.Image)));
    }

    [Fact]
    public void An_image_shows_a_sprite_prepared_for_it_without_scaling_it_again()
    {
        var image = Node.Add(new Image { Sprite = Checkers(SKColors.Red), Color = new Color(1, 1, 0.5f) });
        Node.Size = new Vector2(200);
        Draw();
        var next = Checkers(SKColors.Green);
        image.Prepare(next);
        AwaitWorkers();
        Draw();
        // Counted after the frame that took in the prepared raster, while the image still shows
        // the old sprite.
        var rasters = Stage.Rasters.Count;

        image.Sprite = next;
        using var window = Draw();

        Assert.Equal(rasters, Stage.Rasters.Count);
        // The image covers 100 by 100 pixels around the window's centre. Both points lie 5 pixels
        // inside its corners, well away from the middle, where the sprite's four pixels may blend.
        // The tint halves blue: 255 × 0.5 = 127.5, hence 126 to 129.
        var (green, blue) = (window.GetPixel(270 - 45, 480 - 45), window.GetPixel(270 + 45, 480 + 45));
        Assert.Equal(SKColors.Green, green);
        Assert.Equal((0, 0), (blue.Red, blue.Green));
        Assert.InRange(blue.Blue, 126, 129);
    }

    [Fact]
    public void A_hidden_node_prepared_to_show_opens_with_the_rasters_drawn_for_it_and_only_those()
    {
        var popup = Node.AddChild("popup");
        popup.Active = false;
        var panel = Child(popup, "panel", 200, 100).Add(new Image { Sprite = Checkers(SKColors.White) });
        panel.Color = new Color(1, 1, 0.5f);
        Child(panel.Node, "folded", 50, 50).Add(new Image { Sprite = Checkers(SKColors.Blue) }).Node.Active = false;
        var title = Child(popup, "title", 400, 80).Add(Outlined("Well done"));
        title.Node.Y = 200;
        Draw();

        Stage.PrepareToShow(popup);
        AwaitWorkers();
        Draw();
        // The panel's and the title's rasters, though the popup is still hidden. The folded child
        // is left out because it is inactive itself and would not show when the popup opens.
        Assert.Equal(2, Stage.Rasters.Count);

        popup.Active = true;
        using var window = Draw();

        Assert.Equal(2, Stage.Rasters.Count);
        var corner = window.GetPixel(270 - 45, 480 - 20);
        Assert.Equal((255, 255), (corner.Red, corner.Green));
        Assert.InRange(corner.Blue, 126, 129);
        // The text set ahead is the one that this thread sets.
        Stage.UnloadUnusedAssets();
        using var again = Draw();
        Assert.Equal(again.Pixels, window.Pixels);
    }

    [Fact]
    public void A_label_shows_a_text_set_ahead_on_a_worker_in_the_looks_and_room_that_it_was_prepared_for()
    {
        var label = Child(Node, "label", 400, 80).Add(Outlined("Ready"));
        Draw();
        var rasters = Stage.Rasters.Count;

        // Prepared for a text, a height and an outline colour that the label does not have yet.
        // All three are set together further down, and only then can the raster be used.
        label.Prepare("Well done", new Vector2(400, 120), outlineColor: Color.FromBytes(27, 152, 55));
        // Nothing is drawn on this thread: the worker's raster joins the cache when the next frame begins.
        Assert.Equal(rasters, Stage.Rasters.Count);
        AwaitWorkers();
        Draw();
        Assert.Equal(rasters + 1, Stage.Rasters.Count);

        (label.Text, label.OutlineColor, label.Node.Height) = ("Well done", Color.FromBytes(27, 152, 55), 120);
        using var window = Draw();

        Assert.Equal(rasters + 1, Stage.Rasters.Count);
        Stage.UnloadUnusedAssets();
        using var again = Draw();
        // After the unload the frame is drawn afresh, and must match the worker's result pixel for
        // pixel.
        Assert.Equal(again.Pixels, window.Pixels);
    }

    private static Label Outlined(string text) =>
        new()
        {
            Text = text,
            FontSize = 60,
            Outline = 3,
        };

    /// <summary>
    /// Two by two pixels, row by row: the given corner and a transparent one above, green and blue
    /// below.
    /// </summary>
    private static Sprite Checkers(SKColor corner)
    {
        using var bitmap = new SKBitmap(2, 2)
        {
            Pixels = [corner, SKColors.Transparent, SKColors.Green, SKColors.Blue],
        };
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.Packed("checkers", png.ToArray())!;
    }

    private static SKColor Pixel(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(image.Width / 2, image.Height / 2);
    }

    private Action<SKCanvas, SKRect, PreparedRasterTests> Fill(SKColor color) =>
        (canvas, box, _) =>
        {
            _drawnOn.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(color);
        };

    /// <summary>
    /// Waits only for the work to end; the results are in the cache once another frame has begun.
    /// Work that takes over ten seconds fails the test.
    /// </summary>
    private void AwaitWorkers() =>
        Assert.True(SpinWait.SpinUntil(() => Stage.WorkUnderWay == 0, TimeSpan.FromSeconds(10)));

    /// <summary>
    /// Runs one frame before drawing, and hands the caller the picture of the whole window.
    /// </summary>
    private SKBitmap Draw()
    {
        Stage.RunFrame(1 / 60f);
        var window = new SKBitmap(Stage.Screen.Width, Stage.Screen.Height);
        using var canvas = new SKCanvas(window);
        Stage.Draw(canvas);
        return window;
    }
}
