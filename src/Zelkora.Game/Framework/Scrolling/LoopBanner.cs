namespace Zelkora.Game.Framework;

/// <summary>Shows its children as an endless row of pages as wide as itself, which turn by themselves and by drag.</summary>
public sealed class LoopBanner : Component, IUpdatable, IDragHandler
{
    private const float interval_time = 2;

    private float m_width;
    private float offsetX;
    private Tween? m_tween;
    private double lastTweenTime;
    private bool isDraging;

    /// <summary>The pages passed so far, without wrapping; negative after a drag back from the first.</summary>
    public int firstIndex { get; private set; }

    public Action<int>? onIndexChange { get; set; }

    public void Init()
    {
        m_width = Node.Width;
        foreach (var page in Node.Children)
        {
            (page.AnchorMin, page.AnchorMax) = (page.AnchorMin with { X = 0 }, page.AnchorMax with { X = 0 });
            page.Width = m_width;
        }
        firstIndex = 0;
        lastTweenTime = Stage.Clock.Time - 1;
        MoveTo(0);
    }

    public void MoveNext(float duration)
    {
        m_tween?.Kill();
        m_tween = Tween.Value(offsetX, -m_width * (firstIndex + 1), duration, MoveTo, Node);
    }

    public void Update()
    {
        if (isDraging || Stage.Clock.Time - lastTweenTime <= interval_time)
            return;
        lastTweenTime = Stage.Clock.Time;
        MoveNext(1);
    }

    public void OnDragStart(PointerEvent e)
    {
        m_tween?.Kill();
        isDraging = true;
    }

    public void OnDrag(PointerEvent e) => MoveTo(offsetX + e.Delta.X);

    public void OnDragEnd(PointerEvent e) => isDraging = false;

    protected override void OnDisable() => isDraging = false;

    private void MoveTo(float x)
    {
        var pages = Node.Children;
        if (m_width <= 0 || pages.Count == 0)
            return;
        // Within half a unit of a page's edge counts as on it.
        var passed = -(int)MathF.Ceiling((x < 0 ? x - 0.5f : x) / m_width);
        while (firstIndex != passed)
        {
            if (firstIndex < passed)
                pages[0].MoveToFront();
            else
                pages[^1].MoveToBack();
            firstIndex += Math.Sign(passed - firstIndex);
            Guard.Run(this, static self => self.onIndexChange?.Invoke(self.firstIndex));
        }
        offsetX = x;
        for (var i = 0; i < pages.Count; i++)
            pages[i].X = x + m_width * (passed + i + pages[i].Pivot.X);
    }
}
