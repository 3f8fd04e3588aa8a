using SkiaSharp;
using Zelkora.Game.Rewards;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>
/// The fastest stroke there is, in the real game: across the whole of a fresh grid cover within one frame, drawing
/// included. It should cost under half a frame, 8.3 ms.
/// </summary>
internal static class ScratchStroke
{
    private const string Card = "UI/ScratchCard/ScratchCardView";

    // What a mouse that reports a thousand times a second sends in a frame.
    private const int MovesPerFrame = 16;

    public static Measurement Measure(SKSizeI size)
    {
        using var game = GameDriver.StartAtHome(new() { Size = (size.Width, size.Height), Draw = true });
        game.Tap("UI/MainView", "TopBar/MiniPanel/btn_lucky_card");
        game.Tap("UI/ScratchCard/ScratchListView", "Page/ScrollView/Viewport/Content/Item[1]");
        game.WaitForView(Card);
        var cover = game.Find(Card, "GridMask").Get<ScratchHandler>()!;
        var area = game.PixelsOf(Card, "GridMask").Grow(-2);
        var pointer = game.Stage.Pointer;

        return Measurement.Of(
            _ =>
            {
                for (var move = 1f; move <= MovesPerFrame; move++)
                    pointer.Move(Vector2.Lerp(area.Min, area.Max, move / MovesPerFrame));
                game.Step();
            },
            prepare: () =>
            {
                cover.Restore(ScratchState.Untouch);
                pointer.Press(area.Min);
                game.Step();
            }
        );
    }
}
