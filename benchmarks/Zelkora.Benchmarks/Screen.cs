using SkiaSharp;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>A screen of the real game, how a player gets to it, and what they do there.</summary>
/// <param name="Arrive">From the home screen to the step before the last.</param>
/// <param name="Open">The last step, a tap that should show <paramref name="View"/> in the frame that it runs.</param>
/// <param name="Leave">Back to where <paramref name="Open"/> can be done again, if it can.</param>
/// <param name="Play">What the player does in a frame; it runs that frame and perhaps more.</param>
internal sealed record Screen(
    string Name,
    string View,
    Action<GameDriver> Arrive,
    Action<GameDriver> Open,
    Action<GameDriver>? Leave,
    Action<GameDriver, int> Play
)
{
    public GameOptions Options { get; init; } = new();

    public Action<GameDriver>? Prepare { get; init; }

    /// <summary>
    /// What the screen's frames cost, and, on opening it again, the frames until something shows and the slowest frame
    /// until it is there.
    /// </summary>
    public (Measurement Frames, int? FramesToShow, double OpeningMs) Measure(SKSizeI size)
    {
        using var game = GameDriver.StartAtHome(Options with { Size = (size.Width, size.Height), Draw = true });
        Prepare?.Invoke(game);
        Arrive(game);
        OpenAndWait(game);
        int? framesToShow = null;
        var openingMs = double.NaN;
        if (Leave is not null)
        {
            Leave(game);
            game.Wait(1);
            var before = game.Views.ToList();
            game.TakeStats();
            Open(game);
            framesToShow = 1;
            for (; game.Views.SequenceEqual(before) && framesToShow < 60; framesToShow++)
                game.Step();
            game.WaitForView(View);
            openingMs = game.TakeStats().MaxMs;
            game.Wait(1);
        }
        return (Measurement.OfGame(game, frame => Play(game, frame)), framesToShow, openingMs);
    }

    /// <summary>From the home screen to this screen, a few seconds there, and back home.</summary>
    public void Visit(GameDriver game)
    {
        Prepare?.Invoke(game);
        Arrive(game);
        OpenAndWait(game);
        for (var frame = 0; frame < 120; frame++)
            Play(game, frame);
        game.Stage.Pointer.Cancel();
        // A spin or an answer under way runs to its end, and the back key then works again.
        game.Wait(6);
        Leave?.Invoke(game);
        for (var presses = 0; game.Views.Any(view => view != "UI/MainView" && view != "UI/Toast"); presses++)
        {
            if (presses == 10)
                throw new PlaytestException(
                    $"The back key does not lead home from {Name}: {string.Join(", ", game.Views)}."
                );
            game.Back();
            game.Wait(0.5);
        }
    }

    private void OpenAndWait(GameDriver game)
    {
        Open(game);
        game.WaitForView(View);
        game.Wait(1);
    }
}
