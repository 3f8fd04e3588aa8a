using System.Runtime.CompilerServices;

namespace Zelkora.Playtest;

/// <summary>
/// The real game, with its assets, host and servers, played without a window on virtual time. See docs/playtest.md.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly GameOptions _options;
    private readonly TemporaryFolder _folder = new();
    private readonly Dictionary<string, string?> _settings;
    private ZelkoraApp _app = null!;
    private FrameRunner _frames = null!;
    private ViewTree _tree = null!;

    /// <summary>Sets the game up on an empty stage; <see cref="Boot"/> starts it.</summary>
    public GameDriver(GameOptions? options = null)
    {
        _options = options ?? new();
        _settings = GameOptions.DefaultSettings(_folder.Path);
        foreach (var (name, value) in _options.Settings)
            _settings[name] = value;
        Time = new VirtualTime(_options.Now);
        try
        {
            Launch();
        }
        catch
        {
            _folder.Dispose();
            throw;
        }
        _options.Prepare?.Invoke();
    }

    /// <summary>A restart has set up a new stage, which is about to boot.</summary>
    public event Action? Relaunched;

    /// <summary>The running game. Asking for it also makes its singletons those of the calling code.</summary>
    public Stage Stage
    {
        get
        {
            _app.Stage.Enter();
            return _app.Stage;
        }
    }

    public VirtualTime Time { get; }
    public FakeNetwork Network { get; } = new();
    public Journal Journal { get; } = new();
    public string DataFolder => Stage.Files.Root;
    public string ServerAddress => _app.ServerAddress;

    /// <summary>While this is set, it collects the mixer's interleaved stereo output.</summary>
    public List<float>? Recording { get; set; }

    /// <summary>Starts the game as a player would, and returns at its first screen.</summary>
    public static GameDriver Start(GameOptions? options = null) => new GameDriver(options).Boot();

    public GameDriver Boot()
    {
        _app.Boot();
        Step();
        return this;
    }

    /// <summary>Quits, lets some time pass and starts again on the same data folder.</summary>
    public GameDriver Restart(TimeSpan after = default)
    {
        Close();
        Time.Advance(after);
        Launch();
        Relaunched?.Invoke();
        return Boot();
    }

    /// <summary>Changes a setting for the next <see cref="Restart"/>.</summary>
    public void Set(string setting, string? value) => _settings[setting] = value;

    public void Step()
    {
        var sound = _frames.Step();
        Recording?.AddRange(sound);
        ThrowOnFault();
    }

    /// <summary>Lets the servers deal with what has been sent, without running a frame.</summary>
    public void AwaitServers() => _frames.AwaitOutsideWork();

    public void Wait(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * FrameRunner.FramesPerSecond); frame++)
            Step();
    }

    /// <summary>Runs frames until the condition holds, and throws if it does not within the game time given.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Stage.Enter();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * FrameRunner.FramesPerSecond)
                throw Failure($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Leaves the app in the background for a while, and returns to it.</summary>
    public void StayAway(TimeSpan span)
    {
        Pause();
        AwaitServers();
        Time.Advance(span);
        Resume();
    }

    /// <summary>The plain stored text of a preference, or null.</summary>
    public string? Pref(string key)
    {
        Stage.Enter();
        return PlayerPrefsMgr.Instance.ReadStored(key);
    }

    public FrameStats TakeStats() => _frames.TakeStats();

    public void Dispose()
    {
        Close();
        Network.Dispose();
        _folder.Dispose();
    }

    private void Launch()
    {
        _app = new ZelkoraApp(
            ZelkoraSettings.Of(_settings),
            new Devices
            {
                Time = Time,
                Seed = _options.Seed,
                Transport = Network,
                OpenUrl = Journal.Pages.Add,
                Width = _options.Size.Width,
                Height = _options.Size.Height,
            }
        );
        Journal.ListenTo(_app);
        _frames = new FrameRunner(Stage, Time, Network, _options);
        _tree = new ViewTree(Stage);
        _preview = null;
        // The servers' own start must not count against the time that the clock gives a request.
        SpinWait.SpinUntil(() => _app.ServerReady.IsCompleted);
    }

    private void Close()
    {
        _app.Dispose();
        _frames.Dispose();
    }

    private void ThrowOnFault()
    {
        if (_options.Strict)
            Journal.ThrowOnFault();
    }

    private PlaytestException Failure(string what) => new($"{what}. On screen: {string.Join(", ", Views)}.");
}
