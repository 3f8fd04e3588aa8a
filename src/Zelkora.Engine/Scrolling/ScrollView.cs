/*
 * Dragging places the content at once, while the wheel only queues a distance and a release leaves
 * a velocity for later frames. Each LateUpdate either measures the velocity of a running drag or
 * lets Glide move the content and draw it back from beyond an end. Both work against Range, which
 * is worked out anew from the current sizes at each read. LateUpdate then compares position and
 * range with what was last announced, so moves made by other code raise Scrolled too.
 */
namespace Zelkora.Engine;

/// <summary>Moves a content node within its parent, the viewport, by drag and wheel, with inertia and elastic ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, ILateUpdatable
{
    private const float UnitsPerNotch = 180;
    private const float RestingSpeed = 12;

    // Rates of exponential decay, per second.
    private const float Friction = 2.4f;
    private const float Spring = 14;
    private const float WheelGlide = 18;
    private const float SpeedSmoothing = 25;

    private Vector2 _grip;
    private Vector2 _wheelLeft;
    private Vector2 _lastPosition;
    private (Vector2 Position, Rect Range) _announced;

    /// <summary>Raised when the content has moved, whoever moved it, or when it or the viewport changed size.</summary>
    public event Action? Scrolled;

    /// <summary>Unless set, the nearest node called "Content" below this one.</summary>
    public Node Content
    {
        get => field ??= FindContent();
        set;
    }

    public Node Viewport => Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Elastic { get; set; } = true;
    public bool Inertia { get; set; } = true;
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        // With a view 400 high and content 1000 high the travel is 600, so content 150 below
        // Range.Max gives 0.25. The divisor is at least 1, so short content does not divide by
        // zero.
        get => (Range.Max - Content.Position) / Vector2.Max(Range.Size, Vector2.One);
        set
        {
            Stage.UpdateLayouts();
            StopMovement();
            Content.Position += (Range.Max - value * Range.Size - Content.Position) * Axes;
            Announce();
        }
    }

    /// <summary>The content positions that leave no gap at an end. Short content rests where its pivot says.</summary>
    public Rect Range
    {
        get
        {
            var (view, content) = (Viewport.Rect, Content.Rect);
            // Short content has no travel, so both ends of its range coincide: content 100 high in
            // a view of 400, with a pivot of 1, rests 300 up, at the top.
            var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
            var corner = Content.LocalPosition - Content.Position + content.Min - spare * Content.Pivot;
            var travel = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            return Rect.Between(view.Min - corner - travel, view.Min - corner);
        }
    }

    /// <summary>How far the content has been pulled beyond its range.</summary>
    public Vector2 Overshoot => (Content.Position - Clamp(Content.Position)) * Axes;

    /// <summary>While true, content that was pulled beyond an end stays there.</summary>
    protected bool HoldsStill { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    public void ScrollToTop() => NormalizedPosition = new Vector2(0, 1);

    public void OnGrab(PointerEvent e) => StopMovement();

    public virtual void OnDragStart(PointerEvent e)
    {
        IsDragging = true;
        // Takes the pointer from before this event's movement, so that the first step of the drag
        // counts too.
        _grip = Content.Position - Viewport.ToLocal(e.Position - e.Delta);
    }

    public void OnDrag(PointerEvent e)
    {
        var wanted = _grip + Viewport.ToLocal(e.Position);
        var allowed = Clamp(wanted);
        var pull = wanted - allowed;
        // The content follows 0.55 units per unit at first, then ever less, and stays short of the
        // viewport's size: in a view of 400, a pull of 400 shows as about 142.
        var give = Elastic ? pull * 0.55f / (Vector2.One + Vector2.Abs(pull) * 0.55f / Viewport.Rect.Size) : default;
        Content.Position += (allowed + give - Content.Position) * Axes;
    }

    public virtual void OnDragEnd(PointerEvent e) => IsDragging = false;

    public virtual void OnWheel(PointerEvent e, float notches)
    {
        Velocity = Vector2.Zero;
        _wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;
    }

    public void LateUpdate()
    {
        var seconds = Stage.Clock.Delta;
        if (IsDragging && seconds > 0)
        {
            var speed = Inertia ? (Content.Position - _lastPosition) / seconds : Vector2.Zero;
            // At 60 frames a second about 66% of the old velocity is kept, so one uneven frame
            // before the release does not decide the throw.
            Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-SpeedSmoothing * seconds));
        }
        else if (!HoldsStill)
            Glide(seconds);
        _lastPosition = Content.Position;
        if (_announced != (Content.Position, Range))
            Announce();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected virtual void OnScrolled() { }

    private void Glide(float seconds)
    {
        var position = Content.Position + Velocity * seconds * Axes;
        if (_wheelLeft != Vector2.Zero)
        {
            // The last unit is taken whole, because an exponential share alone would never use up
            // the distance.
            var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelGlide * seconds));
            _wheelLeft -= step;
            // The wheel stops at an end even when the view is elastic, and what is cut off here is
            // already spent.
            position += (Clamp(position + step) - position) * Axes;
        }
        var beyond = (position - Clamp(position)) * Axes;
        Velocity *= MathF.Exp(-(beyond == Vector2.Zero ? Friction : 2 * Spring) * seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        var snaps = !Elastic || beyond.Length() < 0.5f;
        Content.Position = position - beyond * (snaps ? 1 : 1 - MathF.Exp(-Spring * seconds));
    }

    private void Announce()
    {
        // Recorded before the handlers run, so that content moved by a handler is noticed at the
        // next LateUpdate.
        _announced = (Content.Position, Range);
        OnScrolled();
        Scrolled?.Invoke();
    }

    private Vector2 Clamp(Vector2 position)
    {
        var range = Range;
        return Vector2.Clamp(position, range.Min, range.Max);
    }

    private Node FindContent() =>
        Node.Children.Prepend(Node).Select(node => node.Find("Content")).FirstOrDefault(node => node is not null)
        ?? throw new InvalidOperationException($"The scroll view {Node.Path} has no content.");
}
