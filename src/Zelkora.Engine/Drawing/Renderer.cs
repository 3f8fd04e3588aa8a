using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Draws the stage on a canvas, touching only the pixels that changed when the canvas keeps its picture.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly SKColor Blank = new(0x15, 0x12, 0x2B);

    private readonly Stage _stage;
    private readonly DisplayList _list;
    private readonly Painter _painter;
    private readonly SKRoundRect _roundClip = new();
    private readonly Backdrop _backdrop = new();
    private readonly SideBars _bars = new();
    private readonly HashSet<Graphic> _veiled = [];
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
        var repainting = whole || SKRectI.Ceiling(owed.First, true).Contains(Window);
        var veil = Veil(_list.Ops);
        NoteVeiled(_list.Ops[..Math.Max(veil, 0)]);
        var stale = _backdrop.Update(_list.Ops, veil, repainting, canvas, Window.Size, out var backdrop);
        var beneath = _list.Ops[.._backdrop.Count];
        if (!stale.IsEmpty)
            Paint(backdrop, stale, beneath);
        if (whole)
        {
            Paint(canvas, Window, _list.Ops, _backdrop.Count);
            return Window;
        }
        Paint(canvas, owed, _list.Ops, _backdrop.Count);
        return SKRectI.Ceiling(owed.Bounds, true);
    }

    /// <summary>Draws everything on some other canvas, without forgetting what the window is still owed.</summary>
    public void DrawCopy(SKCanvas canvas)
    {
        Refresh();
        Rasters.BeginDrawing();
        // The backdrop's picture may be older than the list just made.
        Paint(canvas, Window, _list.Ops, drawn: 0);
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _bars.Dispose();
        Rasters.Dispose();
        _painter.Dispose();
        _roundClip.Dispose();
    }

    private void Refresh()
    {
        _stage.UpdateLayouts();
        _owed.Add(_list.Rebuild());
    }

    private void Paint(SKCanvas canvas, in Damage damage, ReadOnlySpan<DrawOp> ops, int drawn = 0)
    {
        Paint(canvas, SKRectI.Ceiling(damage.First, true), ops, drawn);
        if (!damage.Second.IsEmpty)
            Paint(canvas, SKRectI.Ceiling(damage.Second, true), ops, drawn);
    }

    /// <param name="drawn">How many of the first ops the backdrop's picture shows.</param>
    private void Paint(SKCanvas canvas, SKRect area, ReadOnlySpan<DrawOp> ops, int drawn)
    {
        var first = TopmostCovering(ops, area);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        if (drawn > 0 && first < drawn)
        {
            _backdrop.Draw(canvas);
            first = drawn;
        }
        else if (first < 0)
        {
            canvas.Clear(Blank);
            _bars.Paint(canvas, _stage.Screen);
        }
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

    /// <summary>
    /// The last op over the whole window, when it is a fill that lets what is beneath show through, dimmed, such as a
    /// popup's mask; -1 otherwise. A picture that lets the scene show through in places, such as a landscape, is none.
    /// </summary>
    /// <summary>Whether the last frame drawn showed the graphic beneath a mask that dims the whole window.</summary>
    public bool IsVeiled(Graphic graphic) => _veiled.Count > 0 && _veiled.Contains(graphic);

    private void NoteVeiled(ReadOnlySpan<DrawOp> beneath)
    {
        if (_veiled.Count == 0 && beneath.IsEmpty)
            return;
        _veiled.Clear();
        foreach (ref readonly var op in beneath)
            _veiled.Add(op.Graphic);
    }

    private int Veil(ReadOnlySpan<DrawOp> ops)
    {
        var window = Window;
        for (var i = ops.Length - 1; i >= 0; i--)
        {
            ref readonly var op = ref ops[i];
            if (op.Pixels.Contains(window) && op.Clip.Radius == 0)
                return op is { Alpha: < 1, Graphic.IsOpaque: true } ? i : -1;
        }
        return -1;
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
