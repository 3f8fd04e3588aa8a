namespace Zelkora.Game.Quiz;

/// <summary>Keeps a guide's parts on their target while it moves, as it does when a list glides or the window is resized.</summary>
public sealed class GuidePointer : Component, ILateUpdatable
{
    private const float FingerLength = 208;
    private const float Gap = 40;

    /// <summary>The Skip's distance from the edges of the tip that holds it.</summary>
    public const float SkipInset = 30;

    public Node? Target { get; set; }
    public Node? Tip { get; set; }

    /// <summary>The size of the area to keep the tip clear of, if not the target's own.</summary>
    public Vector2? Clearance { get; set; }

    /// <summary>Told each frame where the target is on the canvas.</summary>
    public Action<Rect>? Placed { get; set; }

    /// <summary>A Skip to keep in the tip, for a guide whose screen has no free place for it.</summary>
    public Node? Skip { get; set; }

    public void LateUpdate()
    {
        if (Target is not { IsShown: true } || Tip is null)
            return;
        var area = Target.WorldRect;
        Node.Find("FingerAnim")?.WorldPosition = area.Center;
        Placed?.Invoke(area);

        var reach = (Clearance ?? area.Size).Y / 2 + Gap;
        var below = area.Center.Y - Math.Max(reach, FingerLength) - Tip.Height;
        var bottom = below >= Gap ? below : area.Center.Y + reach;
        Tip.WorldPosition = new Vector2(Screen.CanvasWidth / 2, bottom + Tip.Height * Tip.Pivot.Y);
        if (Skip is not null)
            PlaceSkip(Skip, bottom);
    }

    // In the tip's bottom right corner, clear of the owl at its left; the guide has made the tip tall enough for it.
    private void PlaceSkip(Node skip, float tipBottom)
    {
        var x = Screen.CanvasWidth / 2 + Tip!.Width / 2 - SkipInset - skip.Width / 2;
        skip.WorldPosition = new Vector2(x, tipBottom + SkipInset + skip.Height / 2);
    }
}
