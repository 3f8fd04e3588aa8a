/*
 * Plays one seed's game at random and turns whatever goes wrong into a SoakException that tells
 * how to replay it. The constructor derives the options, the save, the player and the faults from
 * the seed; Play then boots the game and alternates the player's actions with the Auditor's
 * checks. Now and then it changes the network's faults, draws the screen, or brings the player
 * home to see that no request is left open. Shot needs the game alive, so it must come before
 * Dispose.
 */
using SkiaSharp;

namespace Zelkora.Soak;

/// <summary>One seed's random play from a fresh install, checked after every action.</summary>
public sealed class PlayRun : IDisposable
{
    /// <summary>
    /// A multiple of ActionsBetweenWeathers, so that new weather follows at once when ComeToRest
    /// has mended the network. With 200, play would go on without faults until action 210.
    /// </summary>
    private const int ActionsBetweenWaysHome = 210;
    private const int ActionsBetweenPictures = 10;
    private const int ActionsBetweenWeathers = 30;
    private const int LinesInReport = 30;

    private readonly int _seed;
    private readonly string _circumstances;
    private readonly GameDriver _game;
    private readonly RandomPlayer _player;
    private readonly Auditor _auditor;
    private readonly FaultyNetwork? _faults;
    private readonly SKSurface _window;
    /// <summary>
    /// From 1 to 3 for a veteran's save, otherwise 0. It is handed to NearlyFinish before each
    /// action until that succeeds once.
    /// </summary>
    private int _unsolvedLeft;

    public PlayRun(int seed, bool faultyNetwork)
    {
        // The complement, -6 for seed 5, gives the network run other dice than the plain run of
        // the same seed. From here on the order of the draws is part of the replay: one more or
        // one fewer changes all that follow.
        var dice = new Rng(faultyNetwork ? ~seed : seed);
        var options = Setup.Draw(seed, dice);
        // Set before the game is built, so that Vandal can open and reseal enciphered replies.
        options.Settings["Keys:BattleCipher"] = options.Settings["Keys:SongCipher"] = Vandal.Cipher;
        _seed = seed;
        _game = new GameDriver(options);
        var kind = Setup.ArrangeSave(_game, dice);
        _unsolvedLeft = kind == "veteran" ? dice.Range(1, 4) : 0;
        _circumstances =
            $"{kind}, {options.Size}, {options.Now:O}, "
            + string.Join(
                ' ',
                options.Settings.Where(setting => setting.Key.StartsWith("Host") && setting.Value is not null)
            );
        _player = new RandomPlayer(_game, dice, Diary);
        _auditor = new Auditor(_game);
        _faults = faultyNetwork ? new FaultyNetwork(_game, new Rng(dice.Range(0, int.MaxValue)), Diary) : null;
        _window = SKSurface.Create(new SKImageInfo(options.Size.Width, options.Size.Height));
    }

    public Diary Diary { get; } = new();

    public int RequestsSpoilt => _faults?.Spoilt ?? 0;

    /// <exception cref="SoakException">The game broke one of its promises.</exception>
    public void Play(int actions)
    {
        var done = 0;
        try
        {
            // Comes before the boot, so that the first requests can be spoilt too.
            _faults?.ChangeWeather();
            _game.Boot().AwaitServers();
            // Inside the loop, done is the number of the current action, counted from 1. It is
            // still 0 if the boot fails, and a replay of 0 actions then repeats just the boot.
            while (done++ < actions)
            {
                if (_unsolvedLeft > 0 && Setup.NearlyFinish(_game, _unsolvedLeft))
                    _unsolvedLeft = 0;
                _player.Act();
                _auditor.Check();
                if (done % ActionsBetweenWaysHome == 0 || done == actions)
                    ComeToRest();
                if (done % ActionsBetweenWeathers == 0)
                    _faults?.ChangeWeather();
                if (done % ActionsBetweenPictures == 0)
                    _game.Stage.Draw(_window.Canvas, keepsPicture: true);
                _game.Journal.TakeLog();
                _game.Journal.TakeCalls();
            }
        }
        catch (Exception fault)
        {
            // Every kind of exception is wrapped, because Campaign takes a picture and carries on
            // with other seeds only for a SoakException.
            throw new SoakException(Report(fault, done), fault);
        }
    }

    public void Shot(string file) => _game.Shot(file);

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    // With the network back, the player gets home, and nobody is left waiting for an answer.
    private void ComeToRest()
    {
        const int secondsOfPatience = 60;
        _faults?.Mend();
        _player.GoHome();
        // Checks before each wait, so it gives up after 60 waits of one second. Going home again
        // each time deals with whatever a late answer has brought up.
        for (var second = 0; _auditor.Unanswered.Count > 0; second++)
        {
            if (second == secondsOfPatience)
                throw new SoakException($"Never answered: {string.Join(", ", _auditor.Unanswered)}.");
            _game.Wait(1);
            _player.GoHome();
        }
        _game.AwaitServers();
    }

    /// <summary>
    /// The failing action becomes the length of the replay, which therefore ends where this run
    /// did. An unexpected exception is printed whole, with its stack trace.
    /// </summary>
    private string Report(Exception fault, int action) =>
        $"""
            Seed {_seed} failed in action {action}: {(
                fault is SoakException or PlaytestException ? fault.Message : fault
            )}
            Replay: ./soak {(_faults is null ? "play" : "network")} {action} {_seed}
            Started as: {_circumstances}
            Last actions, each with the views that it met:
              {string.Join("\n  ", Diary.Latest(LinesInReport))}
            On screen: {string.Join(", ", _game.Views)}
            """;
}
