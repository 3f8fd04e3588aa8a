using SkiaSharp;

namespace Zelkora.Game.Framework;

/// <summary>A picture cut to a disc or a ring, or to a part of one counted anticlockwise from the right.</summary>
public sealed class CircleImage : Image
{
    public CircleImage() => (Radius, Fit) = (Screen.CanvasWidth, ImageFit.Cover);

    public float fillPercent { get; init; } = 1;

    /// <summary>True for a disc, false for a ring.</summary>
    public bool fill { get; init; } = true;

    public float thickness { get; init; } = 5;

    /// <summary>A part of the circle is a whole number of so many segments.</summary>
    public int segements { get; init; } = 40;

    protected override void Paint(Painter painter)
    {
        if (fill && fillPercent >= 1)
        {
            base.Paint(painter);
            return;
        }
        var box = painter.Box;
        var steps = fillPercent >= 1 ? segements : Math.Max((int)(segements * fillPercent) - 1, 0);
        var sweep = Math.Min(360f * steps / segements, 359.99f);
        var depth = fill ? box.Width / 2 : thickness;
        using var outline = new SKPathBuilder();
        outline.ArcTo(box, 0, -sweep, forceMoveTo: true);
        outline.ArcTo(SKRect.Inflate(box, -depth, -depth), -sweep, sweep, forceMoveTo: false);
        using var path = outline.Detach();
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        base.Paint(painter);
        canvas.Restore();
    }
}
