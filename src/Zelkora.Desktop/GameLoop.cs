namespace Zelkora.Desktop;

/// <summary>Runs frames at the game's rate, draws those that changed something, and sleeps in between.</summary>
internal sealed class GameLoop(Window window, Stage stage)
{
    // After a hitch the game goes on where it was, instead of skipping what the player never saw.
    private const double LongestFrame = 0.25;

    private readonly WindowEvents _events = new(window, stage);

    private double Now => stage.Clock.RealTime;

    public void Run()
    {
        FitToWindow();
        var last = Now;
        var due = last;
        while (!stage.QuitRequested)
        {
            _events.Await(stage.IsPaused ? TimeSpan.FromMinutes(1) : TimeSpan.FromSeconds(due - Now));
            var now = Now;
            if (stage.IsPaused || now < due)
                continue;
            stage.RunFrame((float)Math.Min(now - last, LongestFrame));
            Draw();
            last = now;
            due = Math.Max(due + 1.0 / stage.TargetFrameRate, now);
        }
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
