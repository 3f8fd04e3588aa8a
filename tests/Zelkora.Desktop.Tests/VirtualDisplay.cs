using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Zelkora.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse, a keyboard and a screen that can be looked at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    // The right picture still differs a little, by its animations and countdowns.
    private const double GreatestDifference = 6;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    private readonly int _screenHeight;

    /// <param name="spareRows">
    /// Rows of screen below the game's: Wine keeps a window that is as tall as the screen a little shorter.
    /// </param>
    public VirtualDisplay(int spareRows = 0)
    {
        _screenHeight = Height + spareRows;
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{_screenHeight}x24", "-fbdir", _folder.Path];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public void Xdotool(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } }
        )!;
        Assert.True(tool.WaitForExit(TimeSpan.FromMinutes(1)) && tool.ExitCode == 0, $"xdotool {arguments}");
    }

    public void Click(params Vector2[] points) =>
        Xdotool(string.Join(' ', points.Select(point => $"mousemove {(int)point.X} {(int)point.Y} click 1")));

    /// <summary>Whether the screen looks like the picture now.</summary>
    /// <param name="rows">The band of the screen that is compared, in pixels from the top; the whole screen by default.</param>
    /// <param name="columns">The part of that band that is compared, in pixels from the left; all of it by default.</param>
    public bool Shows(byte[] png, (int Top, int Bottom)? rows = null, (int Left, int Right)? columns = null)
    {
        using var expected = SKBitmap.Decode(png, new SKImageInfo(Width, Height, SKColorType.Bgra8888));
        var (top, bottom) = rows ?? (0, Height);
        var (left, right) = columns ?? (0, Width);
        return Difference(expected.Bytes, top * Width * 4, bottom * Width * 4, left, right) <= GreatestDifference;
    }

    /// <summary>Saves what the screen shows now as a PNG.</summary>
    public void Save(string file)
    {
        var pixels = Screen();
        using var screen = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, screen.GetPixels(), pixels.Length);
        using var png = screen.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The mean difference of a colour channel, from 0 to 255, between two offsets of the pixels, in the columns given.
    /// </summary>
    private double Difference(byte[] expected, int start, int end, int left, int right)
    {
        var screen = Screen();
        return Enumerable
            .Range(start, end - start)
            .Where(i => i % 4 != 3 && i / 4 % Width is var column && column >= left && column < right)
            .Average(i => Math.Abs(screen[i] - expected[i]));
    }

    /// <summary>The pixels of the game's rows, from the top of the screen.</summary>
    private byte[] Screen()
    {
        // Xvfb keeps its screen in a file, whose pixels follow a header and a colour table.
        var file = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        var start = file.Length - Width * _screenHeight * 4;
        return file[start..(start + Width * Height * 4)];
    }
}
