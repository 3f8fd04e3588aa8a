using SkiaSharp;
using Zelkora.Game.Framework;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>
/// The frame in which a popup on the home screen is closed for good, in the real game with all its tables loaded: the
/// close asks for a collection, which must not hold the frame up. Beside it, the same frame with a blocking collection,
/// which is what a stall would cost.
/// </summary>
internal static class DestroyingClose
{
    public static Measurement Measure(SKSizeI size, bool blocking)
    {
        using var game = GameDriver.StartAtHome(new() { Size = (size.Width, size.Height), Draw = true });
        return Measurement.Of(
            _ =>
            {
                game.Do(() =>
                {
                    UIMgr.Instance.GetViewInstance<MsgView>()!.AfterClose();
                    if (blocking)
                        GC.Collect();
                });
            },
            prepare: () =>
            {
                game.Do(() => DialogControl.Instance.OpenMsgDialog("Thank you", "A popup to close"));
                game.Step();
            }
        );
    }
}
