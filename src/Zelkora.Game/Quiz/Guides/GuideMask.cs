using SkiaSharp;

namespace Zelkora.Game.Quiz;

/// <summary>Darkens the screen but for a round hole, and swallows every press outside that hole.</summary>
public sealed class GuideMask : Graphic, IHitFilter, ITapHandler
{
    private const float RimWidth = 8;

    private Rect _hole;

    /// <summary>Catch presses in the hole too, and answer them with <see cref="callback"/>, not the control below.</summary>
    public bool BlockRaycast { get; set; }

    public Action? callback { get; set; }

    private float Radius => Math.Min(_hole.Width, _hole.Height) / 2;

    /// <summary>Centres the hole on a point of the canvas. A square size gives a circle, any other a capsule.</summary>
    public void Init(Vector2 position, Vector2 size)
    {
        var centre = Node.ToLocal(position);
        Change(ref _hole, Rect.Between(centre - size / 2, centre + size / 2));
    }

    public bool Catches(Vector2 canvasPoint) => BlockRaycast || !IsInHole(canvasPoint);

    public void OnTap(PointerEvent e)
    {
        if (IsInHole(e.Position))
            callback?.Invoke();
    }

    protected override void Paint(Painter painter)
    {
        using var screen = new SKRoundRect(painter.Box);
        using var hole = new SKRoundRect(Painter.Flip(_hole), Radius);
        using var rim = new SKRoundRect(Painter.Flip(_hole.Grow(RimWidth)), Radius + RimWidth);
        var (canvas, paint) = (painter.Canvas, painter.ShapePaint);
        // Clipped rather than subtracted, because the hole may reach over the screen's edge.
        canvas.Save();
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(screen, paint);
        paint.Color = SKColors.White;
        if (Radius > 0)
            canvas.DrawRoundRect(rim, paint);
        canvas.Restore();
    }

    private bool IsInHole(Vector2 canvasPoint)
    {
        var fromCentre = Vector2.Abs(Node.ToLocal(canvasPoint) - _hole.Center);
        return Vector2.Max(fromCentre - _hole.Size / 2 + new Vector2(Radius), Vector2.Zero).Length() < Radius;
    }
}
