using System.Text.Json;
using SkiaSharp;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>
/// The winners list of an outside server that sends 5,000 rows, each with a portrait of its own, scrolled from its top
/// down: what the frames cost, and the memory that the game then holds, for pictures of a given side and kind.
/// </summary>
internal static class Pictures
{
    private const string Store = "UI/ShopCard/exchangeCardView";
    private const int Rows = 5000;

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

        var swipe = Screens.Swipe(new(270, 900), new(270, 200), onlyUp: true);
        var frame = 0;
        while (frame < Measurement.WarmUpFrames)
            swipe(game, frame++);
        game.TakeStats();
        while (frame < Measurement.WarmUpFrames + Measurement.Frames)
            swipe(game, frame++);
        var stats = game.TakeStats();
        var fetched = game.Network.Count("pictures.invalid");

        var scrolled = Memory.Held().Process;
        // As for a player who stops there: the game tidies its memory once a screen has stood still.
        game.Wait(2);
        var still = Memory.Held().Process;
        Console.WriteLine(
            FormattableString.Invariant(
                $"| {format} of {side} x {side}, {picture.Length / 1024.0:F1} kB | {stats.MedianMs:F2} | {stats.P99Ms:F2} | {stats.MaxMs:F2} | {fetched} | {scrolled} MB | {still} MB |"
            )
        );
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
