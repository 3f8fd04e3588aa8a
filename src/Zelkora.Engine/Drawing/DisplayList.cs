using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Flattens the scene tree into what must be drawn, and works out which pixels differ from the frame before.</summary>
internal sealed class DisplayList(Stage stage)
{
    // Covers anti-aliasing and the rounding of rasters to whole pixels.
    private const float Fringe = 2;

    // A popup that grows in changes its scale by several hundredths a frame; a pulse by less than one. One that is
    // marked fleeting is drawn quickly at any change, such as the slow start of a popup that shrinks away.
    private const float Resizing = 0.02f;
    private const float FleetingResizing = 1e-4f;

    private List<DrawOp> _ops = [];
    private List<DrawOp> _previous = [];

    public ReadOnlySpan<DrawOp> Ops => CollectionsMarshal.AsSpan(_ops);

    /// <summary>Lists the scene anew and returns the pixels that have changed.</summary>
    public Damage Rebuild()
    {
        (_ops, _previous) = (_previous, _ops);
        var toPixels = stage.Screen.CanvasToPixels;
        Visit(stage.Root, toPixels, 1, new Clip(SKRectI.Round(ToPixels(stage.Root.Rect, toPixels))), false);
        var damage = Compare();
        _previous.Clear();
        return damage;
    }

    public static SKRect ToPixels(Rect rect, in Matrix3x2 matrix)
    {
        var box = rect.Transform(matrix);
        return SKRect.Create(box.X, box.Y, box.Width, box.Height);
    }

    /// <summary>The pixels of the circle in a rectangle, turned as it may be.</summary>
    private static SKRect Circle(Rect rect, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var scale = Math.Max(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        var radius = Math.Min(rect.Width, rect.Height) / 2 * scale;
        return SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);
    }

    private static bool HasArea(SKRect rect) => rect is { Width: > 0, Height: > 0 };

    private void Visit(Node node, in Matrix3x2 parentMatrix, float alpha, Clip clip, bool fleeting)
    {
        fleeting |= node.Fleeting;
        if (!node.IsShown || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        if (node.Get<OpacityGroup>() is { IsRunning: true } group)
            alpha *= Math.Clamp(group.Alpha, 0, 1);
        if (alpha <= 0)
            return;
        var matrix = node.LocalToParent * parentMatrix;
        if (node.Dip != 1)
            matrix = Matrix3x2.CreateScale(node.Dip, node.Rect.Center) * matrix;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Alpha: > 0 } graphic)
                Add(graphic, matrix, alpha * Math.Min(graphic.Alpha, 1), clip, fleeting);
        }
        if (node.Get<Mask>() is { IsRunning: true } mask)
        {
            var window = ToPixels(node.Rect, matrix);
            clip = clip with { Bounds = SKRect.Intersect(clip.Bounds, SKRectI.Round(window)) };
            if (mask.Radius > 0)
                clip = clip with { Rounded = window, Radius = mask.Radius * window.Width / node.Width };
            if (!HasArea(clip.Bounds))
                return;
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], matrix, alpha, clip, fleeting);
    }

    private void Add(Graphic graphic, in Matrix3x2 matrix, float alpha, Clip clip, bool fleeting)
    {
        var bounds = graphic.IsRound ? Circle(graphic.Bounds, matrix) : ToPixels(graphic.Bounds, matrix);
        var pixels = SKRect.Intersect(SKRect.Inflate(bounds, Fringe, Fringe), clip.Bounds);
        if (!HasArea(bounds) || !HasArea(pixels))
            return;
        var op = new DrawOp(graphic, graphic.Version, graphic.Node.Rect, matrix, alpha, clip, pixels);
        // The list of the frame before, where the graphic last stood.
        var before = graphic.ListedAt;
        if (before >= 0 && before < _previous.Count && _previous[before].Graphic == graphic)
        {
            var change = Math.Abs(op.Scale - _previous[before].Scale);
            op = op with { Resizing = change > (fleeting ? FleetingResizing : Resizing) * op.Scale };
        }
        _ops.Add(op);
    }

    private Damage Compare()
    {
        var previous = CollectionsMarshal.AsSpan(_previous);
        var damage = new Damage();
        var lastKept = -1;
        for (var i = 0; i < _ops.Count; i++)
        {
            ref readonly var op = ref Ops[i];
            var before = op.Graphic.ListedAt;
            op.Graphic.ListedAt = i;
            // Kept only when unchanged and still above everything kept so far.
            if (before > lastKept && before < previous.Length && previous[before] == op)
            {
                previous[before] = default;
                lastKept = before;
            }
            else
                damage.Add(op.Pixels);
        }
        foreach (ref readonly var gone in previous)
        {
            if (gone.Graphic is not null)
                damage.Add(gone.Pixels);
        }
        return damage;
    }
}
