namespace Zelkora.Game.Rewards;

/// <summary>
/// A cover that drags rub off, on a node with a <see cref="Foil"/>. One texel is one unit of the node. A child "Flag"
/// marks where the prize is printed.
/// </summary>
public sealed class ScratchHandler : Component, IDragHandler
{
    private const float FadeSeconds = 0.25f;

    private ScratchMask mask = null!;
    private Foil foil = null!;
    private FoilCrumbs? crumbs;
    private int radius = 24;
    private Vector2 lastPos;
    private ScratchState m_state;

    /// <summary>Told of the first erased texel and of the opening, but not of a <see cref="Restore"/>.</summary>
    public Action<ScratchState>? onStateChanged { get; set; }

    public bool bOpened => m_state == ScratchState.Opened;

    public void SetRadius(int halfStrokeWidth) => radius = halfStrokeWidth;

    public void Init()
    {
        Rect? flagRect = Node.Find("Flag")?.WorldRect is { } flag
            ? Rect.Between(ToTexel(flag.Min), ToTexel(flag.Max))
            : null;
        mask = new ScratchMask((int)Node.Rect.Width, (int)Node.Rect.Height, flagRect);
        foil = BaseView.Find<Foil>(Node);
        crumbs = Node.GetInChildren<FoilCrumbs>(includeInactive: true);
    }

    /// <summary>Hides an opened cover, and makes any other whole again.</summary>
    public void Restore(ScratchState state)
    {
        m_state = state;
        Node.Active = !bOpened;
        Node.KillTweens();
        mask.Reset();
        foil.Alpha = 1;
        foil.Show(mask.localMap);
    }

    public bool[,] GetMaskStatus() => (bool[,])mask.localMap.Clone();

    public void RestoreMaskStatus(bool[,]? map)
    {
        if (map is null)
            return;
        mask.Apply(map);
        foil.Show(mask.localMap);
        if (mask.IsWornThrough)
            OpenMask();
    }

    public void OpenMask()
    {
        if (bOpened)
            return;
        foil.FadeTo(0, FadeSeconds);
        Enter(ScratchState.Opened);
    }

    // From where the press landed: a fast mouse is far from there by the time it counts as a drag.
    public void OnDragStart(PointerEvent e) => lastPos = ToTexel(e.PressPosition);

    public void OnDrag(PointerEvent e)
    {
        if (bOpened)
            return;
        var (from, to, before) = (lastPos, ToTexel(e.Position), mask.count);
        lastPos = to;
        mask.Stroke(from, to, radius);
        if (mask.count == before)
            return;

        // The flakes take the cover's colour where it still stands: just past the round end of a short stroke, which
        // is all that it rubs off anew, or along a long one, whose end may be past the cover's rounded corner.
        var ahead = to + (to == from ? Vector2.Zero : Vector2.Normalize(to - from) * (radius + 2));
        var shade = foil.ShadeAt(ahead) is { A: > 0.5f } colour ? colour : foil.ShadeAt(Vector2.Lerp(from, to, 0.5f));
        foil.Rub(from, to, radius);
        crumbs?.Shed(from + Node.Rect.Min, to + Node.Rect.Min, radius, mask.count - before, shade);
        if (m_state == ScratchState.Untouch)
            Enter(ScratchState.Scratched);
        if (mask.IsWornThrough)
            OpenMask();
    }

    public void OnDragEnd(PointerEvent e) { }

    private Vector2 ToTexel(Vector2 canvasPoint) => Vector2.Truncate(Node.ToLocal(canvasPoint) - Node.Rect.Min);

    private void Enter(ScratchState state)
    {
        m_state = state;
        onStateChanged?.Invoke(state);
    }
}
