using System.Diagnostics;
using System.Globalization;

namespace Zelkora.Desktop.Tests;

/// <summary>
/// The real program, running. Given the folder of a published build in PUBLISHED_GAME, as ./test does, it runs a copy of
/// that, far from the repository and with no other program on its path. The Windows build, in WINDOWS_GAME, runs under
/// Wine, as scripts/windows-check does.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private const string Program = "Zelkora.Desktop";

    /// <summary>The folder of the Windows build, when it is to be played.</summary>
    public static readonly string? WindowsGame = Environment.GetEnvironmentVariable("WINDOWS_GAME");

    private readonly TemporaryFolder _installed = new();
    private readonly Process _process;
    private readonly VirtualDisplay? _display;

    // Replaced at each frame that the game tells of; ends in an error once it can tell no more.
    private TaskCompletionSource _nextFrame = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile Frame _lastFrame = new(0, Saved: true);
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _lines = [];

    /// <param name="settings">More of the game's settings, such as <c>--Servers:Feedback=...</c>.</param>
    public GameProcess(string dataFolder, VirtualDisplay? display, params string[] settings)
        : this(false, dataFolder, display, settings) { }

    private GameProcess(bool windows, string dataFolder, VirtualDisplay? display, string[] settings)
    {
        var start =
            windows
                ? new ProcessStartInfo("wine", [Install(WindowsGame!) + ".exe"])
                {
                    Environment = { ["WINEDEBUG"] = "-all" },
                }
            : Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { } published
                ? new ProcessStartInfo(Install(published)) { Environment = { ["PATH"] = "", ["DOTNET_ROOT"] = null } }
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, Program + ".dll")]);
        foreach (
            var setting in (string[])
                [
                    $"--DataFolder={dataFolder}",
                    "--Host:Language=en",
                    "--Host:Country=US",
                    $"--ReportFrames={display is not null}",
                    .. settings,
                ]
        )
            start.ArgumentList.Add(setting);
        start.Environment["DISPLAY"] = display?.Name;
        // Windows has a video driver of its own, which Wine draws with X11.
        start.Environment["SDL_VIDEO_DRIVER"] = windows ? null : "x11,offscreen";
        (start.WorkingDirectory, start.RedirectStandardError) = (_installed.Path, true);
        start.RedirectStandardOutput = display is not null;
        _process = Process.Start(start)!;
        _display = display;
        if (display is not null)
            _ = ReadFrames();
        display?.Xdotool(
            $"search --sync --onlyvisible --name Zelkora windowmove 0 0 windowsize {VirtualDisplay.Width} {VirtualDisplay.Height} windowfocus"
        );
    }

    /// <summary>The Windows build under Wine, in the Wine prefix that WINEPREFIX names.</summary>
    public static GameProcess UnderWine(string dataFolder, VirtualDisplay display, params string[] settings) =>
        new(true, dataFolder, display, settings);

    /// <summary>Every line that the game has written on its standard output so far, its log's among them.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>Waits until the game has told of this many more frames, each drawn and on screen.</summary>
    public async Task Frames(int count)
    {
        var end = _lastFrame.Number + count;
        while (_lastFrame.Number < end)
            await NextFrame();
    }

    /// <summary>Waits for a frame after which every change that the game has made so far is on disk.</summary>
    public async Task Saved()
    {
        await NextFrame();
        while (!_lastFrame.Saved)
            await NextFrame();
    }

    /// <summary>Whether the screen comes to look like the picture within some frames of the game's.</summary>
    /// <param name="rows">The band of the screen that is compared, in pixels from the top; the whole screen by default.</param>
    /// <param name="columns">The part of that band that is compared, in pixels from the left; all of it by default.</param>
    public async Task<bool> ComesToShow(
        byte[] png,
        int frames = 1800,
        (int Top, int Bottom)? rows = null,
        (int Left, int Right)? columns = null
    )
    {
        var end = _lastFrame.Number + frames;
        while (!_display!.Shows(png, rows, columns))
        {
            if (_lastFrame.Number >= end)
                return false;
            await NextFrame();
        }
        return true;
    }

    /// <summary>Presses Escape until the screen looks like the picture.</summary>
    public async Task EscapeTo(byte[] png)
    {
        for (var presses = 0; !await ComesToShow(png, frames: 90); presses++)
        {
            Assert.True(presses < 60, "Escape does not lead to the expected screen.");
            _display!.Xdotool("key Escape");
        }
    }

    public async Task<(string Errors, int ExitCode)> Ended()
    {
        var errors = await _process.StandardError.ReadToEndAsync();
        await _process.WaitForExitAsync();
        return (errors, _process.ExitCode);
    }

    /// <summary>Asks the game to end, and checks that it had nothing to complain of.</summary>
    public async Task Quit()
    {
        Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).Dispose();
        var (errors, exitCode) = await Ended();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    /// <summary>Ends the game as a crash or a power cut would, with no chance to save anything more.</summary>
    public async Task KillAtOnce()
    {
        Process.Start("sh", ["-c", $"kill -KILL {_process.Id}"]).Dispose();
        await _process.WaitForExitAsync();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _installed.Dispose();
    }

    private Task NextFrame() => _nextFrame.Task;

    private async Task ReadFrames()
    {
        try
        {
            while (await _process.StandardOutput.ReadLineAsync() is { } line)
            {
                _lines.Enqueue(line);
                if (line.Split(' ') is not ["frame", var number, .. var rest])
                    continue;
                _lastFrame = new(int.Parse(number, CultureInfo.InvariantCulture), Saved: rest is not ["unsaved"]);
                Interlocked
                    .Exchange(ref _nextFrame, new(TaskCreationOptions.RunContinuationsAsynchronously))
                    .SetResult();
            }
        }
        finally
        {
            _nextFrame.TrySetException(
                new InvalidOperationException("The game tells of no more frames: it has ended.")
            );
        }
    }

    private sealed record Frame(int Number, bool Saved);

    private string Install(string published)
    {
        foreach (var file in Directory.GetFiles(published))
            File.Copy(file, Path.Combine(_installed.Path, Path.GetFileName(file)));
        return Path.Combine(_installed.Path, Program);
    }
}
