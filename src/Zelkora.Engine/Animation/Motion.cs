namespace Zelkora.Engine;

/// <summary>
/// A simple animation set in a template. It plays about whatever pose other code gives the node, and puts that pose
/// back when it is disabled or over. Several on one node must each move a different value.
/// </summary>
public sealed class Motion : Component, IUpdatable
{
    private float _time;
    private Vector2 _rest;
    private Vector2? _shown;

    public event Action? Started;

    /// <summary>Raised when a motion that plays once has reached its end.</summary>
    public event Action? Completed;

    public MotionKind Kind { get; set; }

    /// <summary>The length of one period.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>Multiplies the kind's usual reach.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Seconds before the first period.</summary>
    public float After { get; set; }

    /// <summary>Seconds of stillness between periods.</summary>
    public float Rest { get; set; }

    public bool Once { get; set; }

    /// <summary>Whether it plays whenever it is enabled; otherwise it waits for <see cref="Play"/>.</summary>
    public bool Auto { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The value that this kind moves; single numbers ride in X.</summary>
    private Vector2 Pose
    {
        get =>
            Kind switch
            {
                MotionKind.Pulse or MotionKind.PopIn => Node.Scale,
                MotionKind.Bob or MotionKind.Jump => new(Node.Y, 0),
                MotionKind.Blink => new(Node.Get<Graphic>()?.Alpha ?? 1, 0),
                _ => new(Node.Rotation, 0),
            };
        set
        {
            if (Kind is MotionKind.Pulse or MotionKind.PopIn)
                Node.Scale = value;
            else if (Kind is MotionKind.Bob or MotionKind.Jump)
                Node.Y = value.X;
            else if (Kind is MotionKind.Blink)
                Node.Get<Graphic>()?.Alpha = value.X;
            else
                Node.Rotation = value.X;
        }
    }

    public void Play()
    {
        (IsPlaying, _time) = (true, -After);
        Show(0);
        Started?.Invoke();
    }

    public void Stop()
    {
        if (_shown == Pose)
            Pose = _rest;
        (IsPlaying, _shown) = (false, null);
    }

    public void Update()
    {
        if (!IsPlaying || IsVeiledLoop)
            return;
        _time += Stage.Clock.Delta;
        if (_time >= Seconds && (Once || Kind == MotionKind.PopIn))
        {
            Stop();
            Completed?.Invoke();
            return;
        }
        if (_time > 0)
            _time %= Seconds + Rest;
        Show(Math.Clamp(_time / Seconds, 0, 1));
    }

    // A loop beneath a popup's mask waits for it to go: dimmed, it is hardly seen, and each of its steps would have the
    // scene kept beneath the mask painted again. A motion that plays once goes on, as others may wait for its end.
    private bool IsVeiledLoop =>
        !Once && Kind != MotionKind.PopIn && Node.Get<Graphic>() is { } shown && Stage.IsVeiled(shown);

    protected override void OnEnable()
    {
        if (Auto)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Show(float t)
    {
        if (_shown != Pose)
            _rest = Pose;
        var wave = MathF.Sin(t * MathF.Tau) * Strength;
        var swell = (1 - MathF.Cos(t * MathF.Tau)) / 2 * Strength;
        Pose = Kind switch
        {
            MotionKind.Pulse => _rest * (1 + 0.08f * swell),
            MotionKind.PopIn => _rest * Ease.OutBack.At(t),
            MotionKind.Blink => _rest * (1 - 0.7f * swell),
            MotionKind.Spin => _rest - new Vector2(Stepped(360 * t * Strength)),
            MotionKind.Bob => _rest + new Vector2(12 * wave),
            MotionKind.Sway => _rest + new Vector2(6 * wave),
            MotionKind.Wiggle => _rest + new Vector2(14 * Strength * (1 - t) * MathF.Sin(3 * t * MathF.Tau)),
            _ => _rest + new Vector2(50 * (1 - t) * Math.Abs(wave)),
        };
        _shown = Pose;
    }

    /// <summary>
    /// A turn in steps that move the node's rim by a whole pixel: a slow light turns by less each frame, and would
    /// otherwise be drawn again every frame for a change that cannot be seen.
    /// </summary>
    private float Stepped(float degrees)
    {
        var m = Node.LocalToWorld;
        var rim = MathF.Max(Node.Width, Node.Height) / 2 * new Vector2(m.M11, m.M12).Length() * Stage.Screen.Scale;
        if (rim <= 1)
            return degrees;
        var step = 180 / MathF.PI / rim;
        return MathF.Round(degrees / step) * step;
    }
}
