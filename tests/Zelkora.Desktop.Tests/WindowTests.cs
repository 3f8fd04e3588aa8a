using System.Diagnostics;

namespace Zelkora.Desktop.Tests;

/// <summary>The real program in a real window. It runs on the wall clock, so these tests alone wait in real time.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TemporaryFolder _save = new();
    private Process? _game;

    public void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        _save.Dispose();
    }

    [LinuxFact]
    public async Task The_window_shows_what_the_game_draws_and_obeys_mouse_wheel_and_escape()
    {
        // A windowless run makes the save, and tells what the window should show.
        byte[] home,
            shop,
            scrolled;
        System.Numerics.Vector2 coins;
        GameOptions options = new()
        {
            Settings = { ["DataFolder"] = _save.Path },
            Now = TimeProvider.System.GetLocalNow(),
        };
        using (var rehearsal = GameDriver.StartAtHome(options))
        {
            home = rehearsal.Stage.CapturePng();
            coins = rehearsal.PixelsOf("UI/MainView", "TopBar/bg_coin").Center;
            rehearsal.TapAt(coins);
            rehearsal.Wait(1);
            shop = rehearsal.Stage.CapturePng();
            rehearsal.ReachHome().Wheel(new(270, 480), notches: -1);
            rehearsal.Wait(2);
            scrolled = rehearsal.Stage.CapturePng();
        }

        using var display = new VirtualDisplay();
        _game = StartGame(display.Name);
        display.Xdotool(
            $"search --sync --onlyvisible --name Zelkora windowmove 0 0 windowsize {VirtualDisplay.Width} {VirtualDisplay.Height} windowfocus"
        );
        await EscapeTo(home, display);

        Assert.False(await display.ComesToShow(shop, seconds: 0));
        display.Xdotool($"mousemove {(int)coins.X} {(int)coins.Y} click 1");
        Assert.True(await display.ComesToShow(shop), "A click on the coins does not open the shop.");
        await EscapeTo(home, display);

        Assert.False(await display.ComesToShow(scrolled, seconds: 0));
        display.Xdotool("mousemove 270 480 click 5");
        Assert.True(await display.ComesToShow(scrolled), "The wheel does not scroll the categories.");

        Process.Start("sh", ["-c", $"kill -TERM {_game.Id}"]).Dispose();
        Assert.DoesNotContain("Exception", await _game.StandardError.ReadToEndAsync());
        await _game.WaitForExitAsync();
        Assert.Equal(0, _game.ExitCode);
    }

    [LinuxFact]
    public async Task Without_a_display_it_says_so_in_one_line()
    {
        _game = StartGame(display: null);
        var complaint = await _game.StandardError.ReadToEndAsync();
        await _game.WaitForExitAsync();

        Assert.Contains("needs a display", Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(1, _game.ExitCode);
    }

    private static async Task EscapeTo(byte[] home, VirtualDisplay display)
    {
        for (var presses = 0; !await display.ComesToShow(home, seconds: 1.5); presses++)
        {
            Assert.True(presses < 60, "Escape does not lead back to the home screen.");
            display.Xdotool("key Escape");
        }
    }

    private Process StartGame(string? display)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zelkora.Desktop.dll");
        string[] arguments = [program, $"--DataFolder={_save.Path}", "--Host:Language=en", "--Host:Country=US"];
        return Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11,offscreen" },
                RedirectStandardError = true,
            }
        )!;
    }
}
