using System.Runtime.InteropServices;

namespace Zelkora.Desktop;

/// <summary>Runs frames at the game's rate, draws those that changed something, and sleeps in between.</summary>
/// <param name="report">
/// Where each frame is told once it is on screen, as "frame N", followed by " unsaved" while a change waits for the disk;
/// tests that drive the window wait on these lines.
/// </param>
internal sealed class GameLoop(Window window, Stage stage, TextWriter? report = null)
{
    // After a hitch the game goes on where it was, instead of skipping what the player never saw.
    private const double LongestFrame = 0.25;

    private static readonly TimeSpan PausedNap = TimeSpan.FromSeconds(0.5);

    private readonly WindowEvents _events = new(window, stage);
    private int _frames;

    private double Now => stage.Clock.RealTime;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        FitToWindow();
        var last = Now;
        var due = last;
        while (!stage.QuitRequested)
        {
            _events.Await(stage.IsPaused ? PausedNap : TimeSpan.FromSeconds(due - Now));
            var now = Now;
            if (stage.IsPaused || now < due)
                continue;
            stage.RunFrame((float)Math.Min(now - last, LongestFrame));
            Draw();
            stage.FinishFrame();
            Report();
            last = now;
            due = Math.Max(due + 1.0 / stage.TargetFrameRate, now);
        }
    }

    // A second signal is left to end the process, in case the loop hangs.
    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !stage.QuitRequested;
        stage.Quit();
    }

    private void Draw()
    {
        if (window.PixelSize != (stage.Screen.Width, stage.Screen.Height))
            FitToWindow();
        if (stage.NeedsDraw && !stage.Draw(window.Surface.Canvas, keepsPicture: true).IsEmpty)
            window.Surface.Present();
    }

    private void Report()
    {
        if (report is null)
            return;
        _frames++;
        report.WriteLine(stage.Settings.IsSaved ? $"frame {_frames}" : $"frame {_frames} unsaved");
        report.Flush();
    }

    private void FitToWindow()
    {
        var (width, height) = window.PixelSize;
        window.Surface.Resize(width, height);
        stage.Screen.Resize(width, height);
    }
}
