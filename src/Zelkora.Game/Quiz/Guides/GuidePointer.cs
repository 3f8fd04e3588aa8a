namespace Zelkora.Game.Quiz;

/// <summary>Keeps a guide's parts on their target while it moves, as it does when a list glides or the window is resized.</summary>
public sealed class GuidePointer : Component, ILateUpdatable
{
    private const float FingerLength = 208;
    private const float Gap = 40;

    public Node? Target { get; set; }
    public Node? Tip { get; set; }

    /// <summary>The size of the area to keep the tip clear of, if not the target's own.</summary>
    public Vector2? Clearance { get; set; }

    /// <summary>Told each frame where the target is on the canvas.</summary>
    public Action<Rect>? Placed { get; set; }

    /// <summary>A Skip to keep beside the tip's right end, for a guide whose screen has no free corner for it.</summary>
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
            PlaceSkip(Skip, area, bottom);
    }

    // Beside the end of the tip that the finger does not point to: on the far side of the tip from the target if the
    // screen has room there, and otherwise between the two.
    private void PlaceSkip(Node skip, Rect target, float tipBottom)
    {
        var (under, over) = (tipBottom - Gap / 2 - skip.Height, tipBottom + Tip!.Height + Gap / 2);
        var fitsUnder = under >= Gap / 2;
        var fitsOver = over + skip.Height <= Node.Stage.Screen.CanvasSize.Y - Gap / 2;
        var bottom = (tipBottom < target.Center.Y ? fitsUnder || !fitsOver : !fitsOver) ? under : over;

        var hand = Node.Find("FingerAnim/hand")?.WorldRect.Center.X ?? target.Center.X;
        var side = hand > target.Center.X ? -1 : 1;
        var x = Screen.CanvasWidth / 2 + side * (Tip.Width / 2 - Gap - skip.Width / 2);
        skip.WorldPosition = new Vector2(x, bottom + skip.Height / 2);
    }
}
