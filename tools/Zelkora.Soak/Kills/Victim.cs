namespace Zelkora.Soak;

/// <summary>
/// The process that gets killed. It starts on whatever the last one left behind, finds the home screen, and plays on,
/// telling its killer of every commit as it goes.
/// </summary>
internal static class Victim
{
    public const string Found = "found";
    public const string Home = "home";
    public const string Saving = "saving";
    public const string Saved = "saved";

    public static void Live(string folder, int seed, int life)
    {
        var options = Setup.Draw(seed, new Rng(seed));
        options.Settings["DataFolder"] = folder;
        var dice = new Rng((long)seed << 32 | (uint)life);
        var game = new GameDriver(
            options with
            {
                Seed = dice.Range(0, int.MaxValue),
                Now = options.Now.AddHours(9 * life),
            }
        );
        if (life == 0)
            Setup.ArrangeSave(game, dice);
        Console.WriteLine($"{Found} {game.Stage.Settings.Recovery} {SaveDigest.Of(game.Stage.Settings)}");
        game.Relaunched += () => ReportCommits(game.Stage.Settings);
        ReportCommits(game.Stage.Settings);

        var player = new RandomPlayer(game.Boot(), dice, new Diary());
        player.GoHome();
        Console.WriteLine(Home);
        while (true)
        {
            player.Act();
            game.Stage.Settings.Flush();
            Console.WriteLine(Saved);
        }
    }

    private static void ReportCommits(SettingsStore save) =>
        save.Saving += () => Console.WriteLine($"{Saving} {SaveDigest.Of(save)}");
}
