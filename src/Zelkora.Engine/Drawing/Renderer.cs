using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Draws the stage on a canvas, touching only the pixels that changed when the canvas keeps its picture.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x15, 0x12, 0x2B);

    private readonly Stage _stage;
    private readonly DisplayList _list;
    private readonly Painter _painter;
    private readonly SKRoundRect _roundClip = new();
    private Damage _owed;
    private SKRectI _lastWindow;

    public Renderer(Stage stage)
    {
        _stage = stage;
        _list = new DisplayList(stage);
        Rasters = new RasterCache(stage.Screen);
        _painter = new Painter(Rasters);
    }

    public RasterCache Rasters { get; }

    private SKRectI Window => SKRectI.Create(_stage.Screen.Width, _stage.Screen.Height);

    public SKRectI Draw(SKCanvas canvas, bool keepsPicture)
    {
        Refresh();
        var (owed, whole) = (_owed, !keepsPicture || _lastWindow != Window);
        (_owed, _lastWindow) = (default, Window);
        if (!whole && owed.IsEmpty)
            return SKRectI.Empty;
        Rasters.BeginDrawing();
        if (whole)
        {
            Paint(canvas, Window);
            return Window;
        }
        Paint(canvas, SKRectI.Ceiling(owed.First, true));
        if (!owed.Second.IsEmpty)
            Paint(canvas, SKRectI.Ceiling(owed.Second, true));
        return SKRectI.Ceiling(owed.Bounds, true);
    }

    /// <summary>Draws everything on some other canvas, without forgetting what the window is still owed.</summary>
    public void DrawCopy(SKCanvas canvas)
    {
        Refresh();
        Rasters.BeginDrawing();
        Paint(canvas, Window);
    }

    public void Dispose()
    {
        Rasters.Dispose();
        _painter.Dispose();
        _roundClip.Dispose();
    }

    private void Refresh()
    {
        _stage.UpdateLayouts();
        _owed.Add(_list.Rebuild());
    }

    private void Paint(SKCanvas canvas, SKRect area)
    {
        var ops = _list.Ops;
        var first = TopmostCovering(ops, area);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        if (first < 0)
            canvas.Clear(Backdrop);
        var unclipped = canvas.Save();
        // Pictures shown for the first time are shared out between this thread and the one that draws ahead: that one
        // starts from the last, this one from the first, and each does those that the other has not begun.
        for (var i = ops.Length - 1; i >= Math.Max(first, 0); i--)
        {
            if (ops[i].Graphic is Image image && ops[i].Pixels.IntersectsWith(area))
                image.PrepareToPaint();
        }
        Clip clip = default;
        foreach (ref readonly var op in ops[Math.Max(first, 0)..])
        {
            if (!op.Pixels.IntersectsWith(area))
                continue;
            if (op.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Apply(canvas, clip = op.Clip);
            }
            _painter.Paint(canvas, op);
        }
        canvas.RestoreToCount(saved);
    }

    private void Apply(SKCanvas canvas, Clip clip)
    {
        canvas.ClipRect(clip.Bounds);
        if (clip.Radius <= 0)
            return;
        _roundClip.SetRect(clip.Rounded, clip.Radius, clip.Radius);
        canvas.ClipRoundRect(_roundClip, antialias: true);
    }

    /// <summary>The last op that hides the whole area, so that nothing before it need be drawn; -1 when none does.</summary>
    private int TopmostCovering(ReadOnlySpan<DrawOp> ops, SKRect area)
    {
        for (var i = ops.Length - 1; i >= 0; i--)
        {
            ref readonly var op = ref ops[i];
            if (
                op is { Alpha: >= 1, Clip.Radius: 0 }
                && op.Pixels.Contains(area)
                && op.Graphic.IsOpaque
                && op.IsPixelAligned(_stage.Screen.Scale)
                && SKRect.Inflate(DisplayList.ToPixels(op.Rect, op.Matrix), 0.01f, 0.01f).Contains(area)
            )
                return i;
        }
        return -1;
    }
}
