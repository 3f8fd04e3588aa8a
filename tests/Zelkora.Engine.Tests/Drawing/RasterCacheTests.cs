using SkiaSharp;

namespace Zelkora.Engine.Tests;

public sealed class RasterCacheTests : WidgetRig
{
    // As large as the screen: a tenth of what the cache may hold.
    private static readonly SKSize Screenful = new(Screen.CanvasWidth, Screen.MinCanvasHeight);

    [Fact]
    public void A_still_screen_lets_go_of_the_rasters_used_least_of_late_down_to_three_quarters_of_the_budget()
    {
        for (var key = 0; key < 9; key++)
        {
            Stage.Rasters.BeginDrawing();
            Stage.Rasters.Get(key, Screenful, opaque: true, 0, static (_, _, _) => { });
        }
        // The first is used again, so the second and third are now the least used of late.
        Stage.Rasters.BeginDrawing();
        Stage.Rasters.Get(0, Screenful, opaque: true, 0, static (_, _, _) => { });

        // Within the budget: all are kept, and kept a moment after the screen has come to rest.
        RunAndDraw(frames: 30);
        Assert.Equal(9, Stage.Rasters.Count);

        RunAndDraw(frames: 60);
        Assert.Equal([0, 3, 4, 5, 6, 7, 8], Enumerable.Range(0, 9).Where(Stage.Rasters.Knows));
    }

    private void RunAndDraw(int frames)
    {
        using var window = new SKBitmap(Stage.Screen.Width, Stage.Screen.Height);
        using var canvas = new SKCanvas(window);
        for (var i = 0; i < frames; i++)
        {
            Stage.RunFrame(1 / 60f);
            Stage.Draw(canvas);
        }
    }
}
