using System.Runtime.InteropServices;

namespace Zelkora.Desktop;

/// <summary>Runs frames at the game's rate, draws those that changed something, and sleeps in between.</summary>
internal sealed class GameLoop(Window window, Stage stage)
{
    // After a hitch the game goes on where it was, instead of skipping what the player never saw.
    private const double LongestFrame = 0.25;

    private static readonly TimeSpan PausedNap = TimeSpan.FromSeconds(0.5);

    private readonly WindowEvents _events = new(window, stage);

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

    private void FitToWindow()
    {
        var (width, height) = window.PixelSize;
        window.Surface.Resize(width, height);
        stage.Screen.Resize(width, height);
    }
}
