using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>
/// The winners list of an outside server that sends 5,000 rows, each with a portrait of its own, scrolled from its top
/// down: what the frames cost, and the memory that the game then holds, for pictures of a given side.
/// </summary>
internal static class Pictures
{
    private const string Store = "UI/ShopCard/exchangeCardView";
    private const int Rows = 5000;
    private const int SwipeFrames = 20;
    private const int SwipeCycle = 60;

    public static void Print(SKSizeI size, int side, SKEncodedImageFormat format)
    {
        var picture = Picture(side, format);
        using var game = GameDriver.StartAtHome(new() { Size = (size.Width, size.Height), Draw = true });
        game.Do(() =>
        {
            game.Network.Answer("/api/v1/redeem", 200, Winners());
            game.Network.Answer("pictures.invalid", picture);
        });
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.WaitForView(Store);
        game.Tap(Store, "Tabs/WinnerHidden");
        game.Wait(1);

        var scale = size.Width / 540f;
        var (low, high) = (new Vector2(270, 900) * scale, new Vector2(270, 560) * scale);
        var frame = 0;
        void Swipe()
        {
            var step = frame++ % SwipeCycle;
            var pointer = game.Stage.Pointer;
            if (step == 0)
                pointer.Press(low);
            else if (step <= SwipeFrames)
                pointer.Move(Vector2.Lerp(low, high, (float)step / SwipeFrames));
            if (step == SwipeFrames)
                pointer.Release(high);
            game.Step();
        }
        while (frame < Measurement.WarmUpFrames)
            Swipe();
        game.TakeStats();
        while (frame < Measurement.WarmUpFrames + Measurement.Frames)
            Swipe();
        var stats = game.TakeStats();
        var fetched = game.Network.Count("pictures.invalid");

        var scrolled = Held();
        // As for a player who stops there: the game tidies its memory once a screen has stood still.
        game.Wait(2);
        var still = Held();
        Console.WriteLine(
            FormattableString.Invariant(
                $"| {format} of {side} x {side}, {picture.Length / 1024.0:F1} kB | {stats.MedianMs:F2} | {stats.P99Ms:F2} | {stats.MaxMs:F2} | {fetched} | {scrolled} MB | {still} MB |"
            )
        );
    }

    private static long Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 >> 20;
    }

    // A plain field with a faint pattern, as small in its file as a picture of that many pixels gets.
    private static byte[] Picture(int side, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0xFF4A90D9));
            using var paint = new SKPaint { Color = new SKColor(0xFFF5C542) };
            canvas.DrawCircle(side / 2f, side / 2f, side / 3f, paint);
        }
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    private static string Winners() =>
        JsonSerializer.Serialize(
            new
            {
                code = 10000,
                timestamp = 5000,
                data = Enumerable
                    .Range(0, Rows)
                    .Select(n => new
                    {
                        nick_name = $"Winner {n}",
                        avatar = $"http://pictures.invalid/{n}.png",
                        country = "DE",
                        goods_name = "$5 Play Card",
                        goods_price = 5,
                        redeem_time = 1000 - n,
                    }),
            }
        );
}
