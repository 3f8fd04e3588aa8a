/*
 * Runs a soak campaign from the command line, or a single Victim when the first argument names
 * that type. The exit code is 0 for success, 1 for a campaign that failed and 2 for wrong usage.
 */
using System.Globalization;
using Zelkora.Soak;

// Each game blocks a thread while it waits for its servers, which need threads of their own.
ThreadPool.SetMinThreads(16, 16);

switch (args)
{
    case [nameof(Victim), var folder, var seed, var life]:
        Victim.Live(folder, Number(seed), Number(life));
        return 0;
    // Without LAST_SEED, args[^1] is the seed itself, so first and last seed are equal.
    case ["play" or "network" or "kill", _, _]
    or ["play" or "network" or "kill", _, _, _]
        when args[1..].All(text => int.TryParse(text, CultureInfo.InvariantCulture, out _)):
        var campaign = new Campaign(Number(args[1]), Number(args[2]), Number(args[^1]));
        return await (args[0] == "kill" ? campaign.Kill() : campaign.Play(args[0] == "network")) ? 0 : 1;
    default:
        Console.Error.WriteLine(
            "Usage: ./soak play|network ACTIONS SEED [LAST_SEED], or ./soak kill KILLS SEED [LAST_SEED]"
        );
        return 2;
}

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
