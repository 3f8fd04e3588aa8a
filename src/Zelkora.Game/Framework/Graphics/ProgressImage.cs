using SkiaSharp;

namespace Zelkora.Game.Framework;

/// <summary>A progress bar whose filled part is a capsule at any length, down to a circle.</summary>
public sealed class ProgressImage : Image
{
    /// <summary>How often the sprite repeats along the whole bar.</summary>
    public float repeat { get; init; } = 1;

    /// <summary>Fills from the right.</summary>
    public bool invertDirection { get; init; }

    /// <summary>The filled part, caps included, in the node's space.</summary>
    public Rect Capsule
    {
        get
        {
            var box = Node.Rect;
            var empty = Math.Max(box.Width - 2 * CapRadius, 0) * (1 - FillAmount);
            return box with { X = invertDirection ? box.X + empty : box.X, Width = box.Width - empty };
        }
    }

    private float CapRadius => MathF.Floor(Node.Height / 2);

    protected override bool PaintsRaster => false;

    protected override void Paint(Painter painter)
    {
        var (canvas, box) = (painter.Canvas, painter.Box);
        var capsule = painter.RoundRect(Painter.Flip(Capsule), CapRadius);
        if (Sprite is null)
        {
            canvas.DrawRoundRect(capsule, painter.ShapePaint);
            return;
        }
        canvas.Save();
        canvas.ClipRoundRect(capsule, antialias: true);
        var tile = box.Width / repeat;
        for (var i = 0; i < repeat; i++)
            Sprite.Draw(canvas, SKRect.Create(box.Left + i * tile, box.Top, tile, box.Height), painter.PicturePaint);
        canvas.Restore();
    }
}
