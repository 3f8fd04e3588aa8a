using SkiaSharp;
using Zelkora.Benchmarks;

foreach (var size in new SKSizeI[] { new(540, 960), new(1080, 1920) })
{
    using var field = new SpriteField(size);
    var plain = field.Plain();
    Console.WriteLine(
        FormattableString.Invariant(
            $"\n| {size.Width} x {size.Height} | median ms | p99 ms | median / plain | p99 / plain | bytes a frame |"
        )
    );
    Console.WriteLine("|---|--:|--:|--:|--:|--:|");
    Print("80 sprites, 30 labels: plain Skia", plain);
    Print("the same, by the engine", field.ByEngine(moving: true));
    Print("the same, standing still", field.ByEngine(moving: false));
    Print("a scratch card, corner to corner in one frame", ScratchStroke.Measure(size));
    Print("a popup closed for good, with its collection", DestroyingClose.Measure(size, blocking: false));
    Print("the same, were the collection to block", DestroyingClose.Measure(size, blocking: true));

    void Print(string scene, Measurement cost) =>
        Console.WriteLine(
            FormattableString.Invariant(
                $"| {scene} | {cost.MedianMs:F2} | {cost.P99Ms:F2} | {cost.MedianMs / plain.MedianMs:F2} | {cost.P99Ms / plain.MedianMs:F2} | {cost.BytesPerFrame} |"
            )
        );
}
