/*
 * Runs the benchmarks from the command line and prints their results as tables. Two argument forms
 * go straight to a memory or a picture run and end there. Otherwise it takes each window size in
 * turn, measures the plain Skia scene first, and then prints every other scene's cost beside its
 * ratio to that yardstick, through a local function that captures the plain result.
 */
using SkiaSharp;
using Zelkora.Benchmarks;

// "memory" measures the memory alone, in a process of its own; another argument only the screens whose names hold it.
if (args is ["memory"])
{
    Memory.Print(new(540, 960));
    return;
}

// "pictures 4096 png": the winners list with 5,000 pictures of that side and kind, in a process of its own.
if (args is ["pictures", var side, var format])
{
    Pictures.Print(
        new(540, 960),
        int.Parse(side, System.Globalization.CultureInfo.InvariantCulture),
        Enum.Parse<SKEncodedImageFormat>(format, ignoreCase: true)
    );
    return;
}
// The match is case-sensitive and narrows the screens alone: "map" keeps one screen, while the
// sprite, scratch and popup rows are still measured.
var only = args.Length > 0 ? args[0] : "";
foreach (var size in new SKSizeI[] { new(540, 960), new(1080, 1920) })
{
    using var field = new SpriteField(size);
    var plain = field.Plain();
    Console.WriteLine(
        FormattableString.Invariant(
            $"\n| {size.Width} x {size.Height} | median ms | p99 ms | median / plain | p99 / plain | bytes a frame | opened again: frames to show, slowest frame |"
        )
    );
    Console.WriteLine("|---|--:|--:|--:|--:|--:|--|");
    Print("80 sprites, 30 labels: plain Skia", plain);
    Print("the same, by the engine", field.ByEngine(moving: true));
    Print("the same, standing still", field.ByEngine(moving: false));
    foreach (var screen in Screens.All().Where(screen => screen.Name.Contains(only, StringComparison.Ordinal)))
    {
        var (frames, framesToShow, openingMs) = screen.Measure(size);
        // A screen without a Leave step was not opened a second time, so its cell stays blank.
        var opening = framesToShow is { } shown
            ? FormattableString.Invariant($"{shown} frame{(shown == 1 ? "" : "s")}, {openingMs:F1} ms")
            : "";
        Print(screen.Name, frames, opening);
    }
    Print("a scratch card, corner to corner in one frame", ScratchStroke.Measure(size));
    Print("a popup closed for good, with its collection", DestroyingClose.Measure(size, blocking: false));
    Print("the same, were the collection to block", DestroyingClose.Measure(size, blocking: true));

    // Both ratios divide by the plain median, so a p99 of 6 ms against a plain median of 2 ms
    // prints 3.00.
    void Print(string scene, Measurement cost, string opening = "") =>
        Console.WriteLine(
            FormattableString.Invariant(
                $"| {scene} | {cost.MedianMs:F2} | {cost.P99Ms:F2} | {cost.MedianMs / plain.MedianMs:F2} | {cost.P99Ms / plain.MedianMs:F2} | {cost.BytesPerFrame} | {opening} |"
            )
        );
}
