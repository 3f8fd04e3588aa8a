/*
 * Runs a test for every seed in a range, a few at a time, and reports whether all of them held.
 * Play and Kill each hand ForEachSeed a function that builds, runs and disposes of one run;
 * ForEachSeed prints and counts the failures, and the caller then prints its own totals. The seeds
 * share the counters and the table of views across threads, so these change only through
 * Interlocked and the concurrent dictionary.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zelkora.Soak;

/// <summary>Runs many seeds side by side, prints each failure as it is found, and sums up.</summary>
internal sealed class Campaign(int length, int firstSeed, int lastSeed)
{
    private const int SideBySide = 3;

    /// <summary>
    /// Keyed by the view's path. Both this and the count of failures add up over the life of the
    /// Campaign.
    /// </summary>
    private readonly ConcurrentDictionary<string, int> _runsThatSaw = [];
    private int _failures;

    public async Task<bool> Play(bool faultyNetwork)
    {
        var spoilt = 0;
        await ForEachSeed(
            "actions",
            seed =>
            {
                using var run = new PlayRun(seed, faultyNetwork);
                try
                {
                    run.Play(length);
                }
                catch (SoakException)
                {
                    // The picture has to be taken here, while the game still exists: the run is
                    // disposed of as soon as the exception leaves this function.
                    run.Shot($"artifacts/soak/{(faultyNetwork ? "network" : "play")}-{seed}.png");
                    throw;
                }
                finally
                {
                    // In the finally block, so that a seed that failed still counts towards the
                    // totals.
                    Interlocked.Add(ref spoilt, run.RequestsSpoilt);
                    foreach (var view in run.Diary.Views)
                        _runsThatSaw.AddOrUpdate(view, 1, (_, runs) => runs + 1);
                }
                return Task.CompletedTask;
            }
        );
        if (faultyNetwork)
            Console.WriteLine($"{spoilt} requests were spoilt.");
        PrintViews();
        return _failures == 0;
    }

    public async Task<bool> Kill()
    {
        var nearCommit = 0;
        await ForEachSeed(
            "kills",
            async seed =>
            {
                using var run = new KillRun(seed);
                try
                {
                    await run.Kill(length);
                }
                finally
                {
                    Interlocked.Add(ref nearCommit, run.KillsNearCommit);
                }
            }
        );
        // The kills that matter most: those that fell while a commit was being written. The last life of a seed is
        // killed too, once it is home.
        var kills = (lastSeed - firstSeed + 1) * (length + 1);
        // With seeds 1 to 10 and a length of 20, kills is 10 * 21 = 210.
        Console.WriteLine($"{nearCommit} of {kills} kills fell in the middle of a commit.");
        return _failures == 0;
    }

    private async Task ForEachSeed(string unit, Func<int, Task> run)
    {
        var clock = Stopwatch.StartNew();
        // Both ends belong to the range: seeds 5 to 9 give a count of 9 - 5 + 1 = 5.
        var seeds = Enumerable.Range(firstSeed, lastSeed - firstSeed + 1).ToList();
        await Parallel.ForEachAsync(
            seeds,
            new ParallelOptions { MaxDegreeOfParallelism = SideBySide },
            async (seed, _) =>
            {
                // A SoakException is caught per seed so that the others go on. Any other exception
                // leaves the loop, which then starts no more seeds and fails as a whole.
                try
                {
                    await run(seed);
                }
                catch (SoakException failure)
                {
                    Interlocked.Increment(ref _failures);
                    Console.WriteLine(failure.Message + "\n");
                }
            }
        );
        Console.WriteLine(
            $"{seeds.Count} seeds of {length} {unit} in {clock.Elapsed.TotalSeconds:0} s: {_failures} failed."
        );
    }

    private void PrintViews()
    {
        var unseen = ViewCatalogue.All.Except(_runsThatSaw.Keys).ToList();
        var seen = _runsThatSaw
            .OrderByDescending(view => view.Value)
            .Select(view => $"{Path.GetFileName(view.Key)} {view.Value}");
        Console.WriteLine($"Views, with the number of seeds that saw each: {string.Join(", ", seen)}");
        Console.WriteLine($"{unseen.Count} of {ViewCatalogue.All.Count} were never seen: {string.Join(", ", unseen)}");
    }
}
