using System.Diagnostics;

namespace Zelkora.Desktop.Tests;

/// <summary>
/// The real program, running. Given the folder of a published build in PUBLISHED_GAME, as ./test does, it runs a copy of
/// that, far from the repository and with no other program on its path.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private const string Program = "Zelkora.Desktop";

    private readonly TemporaryFolder _installed = new();
    private readonly Process _process;

    /// <param name="settings">More of the game's settings, such as <c>--Servers:Feedback=...</c>.</param>
    public GameProcess(string dataFolder, VirtualDisplay? display, params string[] settings)
    {
        var start = Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { } published
            ? new ProcessStartInfo(Install(published)) { Environment = { ["PATH"] = "", ["DOTNET_ROOT"] = null } }
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, Program + ".dll")]);
        foreach (
            var setting in (string[])
                [$"--DataFolder={dataFolder}", "--Host:Language=en", "--Host:Country=US", .. settings]
        )
            start.ArgumentList.Add(setting);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        (start.WorkingDirectory, start.RedirectStandardError) = (_installed.Path, true);
        _process = Process.Start(start)!;
        display?.Xdotool(
            $"search --sync --onlyvisible --name Zelkora windowmove 0 0 windowsize {VirtualDisplay.Width} {VirtualDisplay.Height} windowfocus"
        );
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

    private string Install(string published)
    {
        foreach (var file in Directory.GetFiles(published))
            File.Copy(file, Path.Combine(_installed.Path, Path.GetFileName(file)));
        return Path.Combine(_installed.Path, Program);
    }
}
