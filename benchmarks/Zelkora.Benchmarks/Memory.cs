using System.Diagnostics;
using SkiaSharp;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>The memory that the process holds after a visit to every measured screen, and after many more.</summary>
internal static class Memory
{
    private const int MoreVisits = 200;

    public static void Print(SKSizeI size)
    {
        var screens = Screens.All().Where(screen => screen.Leave is not null).ToArray();
        using var game = GameDriver.StartAtHome(new() { Size = (size.Width, size.Height), Draw = true });
        foreach (var screen in screens)
            screen.Visit(game);
        var (firstHeap, firstProcess) = Held();
        game.Wait(2);
        var firstStill = Held().Process;
        var firstHidden = Minimised(game);
        var (heap, process, still, hidden) = (firstHeap, firstProcess, firstStill, firstHidden);
        for (var visit = 0; visit < MoreVisits; visit++)
        {
            screens[visit % screens.Length].Visit(game);
            // What the driver notes down for tests, and the time of every frame, are not the game's.
            (_, _, _) = (game.Journal.TakeCalls(), game.Journal.TakeLog(), game.TakeStats());
            if (visit % 50 != 49)
                continue;
            (heap, process) = Held();
            // As for a player who stops there: the game tidies its memory once a screen has stood still.
            game.Wait(2);
            still = Held().Process;
            hidden = Minimised(game);
            Console.WriteLine(
                FormattableString.Invariant(
                    $"After {visit + 1} more visits: {process} MB ({heap} MB of objects), {still} MB once the home screen has stood still for two seconds, {hidden} MB minimised"
                )
            );
        }
        var requests = game.Network.Requests.Sum(url => 2L * url.Length + 32) >> 20;
        Console.WriteLine(
            FormattableString.Invariant(
                $"\nMemory at {size.Width} x {size.Height}: after a visit to every screen {firstProcess} MB in all ({firstHeap} MB of objects), {firstStill} MB once still, {firstHidden} MB minimised; after {MoreVisits} more visits {process} MB ({heap} MB, of which {requests} MB are the addresses that the driver keeps), {still} MB once still, {hidden} MB minimised."
            )
        );
    }

    /// <summary>What the process holds once the game has gone to the background, where it gives back what it can.</summary>
    private static long Minimised(GameDriver game)
    {
        game.Pause();
        var held = Held().Process;
        game.Resume();
        game.Wait(1);
        return held;
    }

    /// <summary>The objects held and the memory of the process, in MB, after a full collection.</summary>
    public static (long Heap, long Process) Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true) >> 20, self.WorkingSet64 >> 20);
    }
}
