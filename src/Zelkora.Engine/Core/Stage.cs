using System.Collections.Concurrent;

namespace Zelkora.Engine;

/// <summary>One running game: its nodes, clocks and services. Disposing it drops all of the game's state.</summary>
public sealed partial class Stage : IDisposable
{
    private static readonly AsyncLocal<Stage?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> _shared = new();
    private readonly DataFolder? _files;
    private readonly MemoryTidy _memory;

    public Stage(StageOptions options)
    {
        // First, because it refuses a second copy of the game before anything else has started.
        Settings = options.Files is null
            ? new SettingsStore()
            : SettingsStore.Open(options.Files, options.SaveEntryReads, options.MakeRoom);
        _files = options.Files;
        Web = new WebClient(options.Transport);
        Enter();
        Time = options.Time;
        Clock = new FrameClock(options.Time);
        Random = new Rng(options.Seed);
        Assets = new AssetStore(options.ReadAsset, options.ReadAssetData);
        Root = Node.CreateRoot(this);
        Screen = new Screen(Root, options.Width, options.Height);
        Scenes = new Scenes(Root.AddChild("Scene").Stretch());
        Persistent = Root.AddChild("Persistent").Stretch();
        Overlay = Root.AddChild("Overlay").Stretch();
        Pointer = new Pointer(this);
        NativeHeap.KeepLean();
        // Pictures scaled for the screen are allocated outside the collector's view.
        _memory = new MemoryTidy(
            () => GC.GetTotalAllocatedBytes() + (_renderer?.Rasters.DrawnBytes ?? 0),
            () =>
            {
                _renderer?.Rasters.Trim();
                MemoryTidy.GiveBack();
            }
        );
    }

    /// <summary>The game that the calling code belongs to. It follows that code into worker tasks.</summary>
    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The device's clock.</summary>
    public TimeProvider Time { get; }
    public FrameClock Clock { get; }
    public Rng Random { get; }
    public AssetStore Assets { get; }
    public SettingsStore Settings { get; }
    public DataFolder Files => _files ?? throw new InvalidOperationException("This stage has no data folder.");
    public WebClient Web { get; }
    public Mixer Mixer { get; } = new();
    public Logger Logger { get; } = new();
    public Screen Screen { get; }
    public Scenes Scenes { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();

    public Node Root { get; }

    /// <summary>Parent of what outlives a scene change.</summary>
    public Node Persistent { get; }

    /// <summary>Parent of what is drawn above the whole game.</summary>
    public Node Overlay { get; }

    public int TargetFrameRate { get; set; } = 60;
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Whether anything visible may have changed since the last drawing.</summary>
    public bool NeedsDraw { get; internal set; } = true;

    internal ComponentLoop Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal LayoutQueue Layouts { get; } = new();

    /// <summary>Makes this the <see cref="Current"/> stage of the calling code.</summary>
    public void Enter()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    /// <summary>This game's one object of a type, made on first use. It takes the place of static fields.</summary>
    public T Shared<T>()
        where T : class, new() =>
        (T)(_shared.TryGetValue(typeof(T), out var known) ? known : _shared.GetOrAdd(typeof(T), new T()));

    /// <summary>Hands in the object that <see cref="Find{T}"/> answers with.</summary>
    public void Provide<T>(T value)
        where T : class => _shared[typeof(T)] = value;

    /// <summary>The shared or provided object of a type, without making one.</summary>
    public T? Find<T>()
        where T : class => _shared.TryGetValue(typeof(T), out var known) ? (T)known : null;

    /// <summary>Advances the game by one frame of the given length.</summary>
    public void RunFrame(float seconds)
    {
        Enter();
        _release.RunIfAsked();
        Settings.Conclude();
        Clock.Advance(seconds);
        Scenes.ActivatePending();
        Web.Pump();
        Components.Update();
        Routines.Step(Clock);
        Tweens.Advance(seconds);
        Components.LateUpdate();
        Layouts.Flush();
        Routines.StepEndOfFrame(Clock);
        Layouts.Flush();
        Keyboard.EndFrame();
        Settings.Commit();
        _memory.AfterFrame(NeedsDraw, Clock.Time);
    }

    /// <summary>Brings every layout up to date now, for code that must measure before the frame ends.</summary>
    public void UpdateLayouts() => Layouts.Flush();

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        if (IsPaused == paused)
            return;
        IsPaused = Mixer.IsSuspended = paused;
        Pointer.Cancel();
        foreach (var listener in Root.GetAllInChildren<IPauseListener>())
            Guard.Run(listener, paused, static (target, value) => target.OnAppPause(value));
        Settings.Commit();
        Settings.Flush();
        // Out of sight, the game needs little of what it holds, and the system may need it more.
        if (paused)
            _memory.Now();
    }

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        Enter();
        Root.Destroy();
        StopDrawingAhead();
        _renderer?.Dispose();
        foreach (var shared in _shared.Values.OfType<IDisposable>())
            shared.Dispose();
        _shared.Clear();
        Web.Dispose();
        Settings.Dispose();
    }
}
