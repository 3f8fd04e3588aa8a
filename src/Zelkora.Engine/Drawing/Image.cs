using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Shows a sprite, or without one a patch of plain colour.</summary>
public class Image : Graphic
{
    private Raster? _raster;
    private Look _rasterLook;
    private SKSize _paintedSize;

    public Sprite? Sprite
    {
        get;
        set => Restyle(ref field, value);
    }

    public ImageFit Fit
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Rounds the corners; half the node's size makes a circle.</summary>
    public float Radius
    {
        get;
        set => Restyle(ref field, value);
    }

    public ImageFill Fill
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    protected internal override bool IsOpaque => HidesBehind(Sprite);

    // A tint and greyness are drawn into the raster: a filter on every frame costs more than the copy itself, and the
    // first use of one in a frame several times that.
    private Look RasterLook => new(Color.WithAlpha(1), Grey);

    /// <summary>
    /// Scales a sprite that this image is about to show on a worker thread, so that the frame which shows it need only
    /// copy it. It pays only if the image then shows it at its present size, fit and colour.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        var (size, fit, radius, look) = (Painter.Flip(Node.Rect).Size, Fit, Radius, RasterLook);
        var key = (sprite, size, fit, radius, look);
        // Asked before anything else, since a frame asks it of every picture that it shows anew.
        if (Stage.Rasters.Knows(key))
            return;
        Stage.Rasters.Prepare(
            key,
            size,
            HidesBehind(sprite),
            (Sprite: sprite, Fit: fit, Radius: radius, Look: look),
            static (canvas, box, state) => Rasterise(canvas, box, state.Sprite, state.Fit, state.Radius, state.Look),
            Stage
        );
    }

    /// <summary>False for a kind that paints its sprite straight on the canvas, rather than a raster of it.</summary>
    protected virtual bool PaintsRaster => true;

    /// <summary>Starts scaling its sprite on the drawing thread if the next paint would have to, to share the work.</summary>
    internal void PrepareToPaint()
    {
        if (Sprite is null || FillAmount <= 0 || !PaintsRaster)
            return;
        var size = Painter.Flip(Node.Rect).Size;
        var resizing = _paintedSize != size && !_paintedSize.IsEmpty;
        if (resizing && this is { Radius: 0, Fit: ImageFit.Stretch })
            return;
        if (!resizing && Stage.Rasters.Holds(_raster) && _rasterLook == RasterLook)
            return;
        Prepare(Sprite);
    }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            (Node.Width, Node.Height) = (Sprite.Size.X, Sprite.Size.Y);
    }

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount == 1)
            PaintWhole(painter);
        else if (FillAmount > 0 && Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
            PaintWedge(painter);
        else if (FillAmount > 0)
        {
            var canvas = painter.Canvas;
            canvas.Save();
            ClipToFill(canvas, painter.Box);
            PaintWhole(painter);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Shows the part that a hand sweeps from twelve o'clock. It is clipped by half planes, turned about the centre,
    /// rather than by a path, so that a ring which runs down every frame allocates nothing. Past half way it is drawn
    /// as two halves, since a wedge wider than a half plane is not the overlap of two.
    /// </summary>
    private void PaintWedge(Painter painter)
    {
        var (canvas, box) = (painter.Canvas, painter.Box);
        var side = Fill == ImageFill.Clockwise ? 1 : -1;
        var degrees = FillAmount * 360;
        if (degrees > 180)
        {
            canvas.Save();
            ClipHalf(canvas, box, side, 0, antialias: false);
            PaintWhole(painter);
            canvas.Restore();
        }
        canvas.Save();
        if (degrees > 180)
            ClipHalf(canvas, box, -side, 0, antialias: false);
        else
            ClipHalf(canvas, box, side, 0, antialias: true);
        ClipHalf(canvas, box, side, degrees - 180, antialias: true);
        PaintWhole(painter);
        canvas.Restore();
    }

    /// <summary>Clips to the half plane right of the vertical through the centre (left, for side -1), turned by degrees.</summary>
    private static void ClipHalf(SKCanvas canvas, SKRect box, int side, float degrees, bool antialias)
    {
        var (x, y, reach) = (box.MidX, box.MidY, box.Width + box.Height);
        var matrix = canvas.TotalMatrix;
        canvas.RotateDegrees(side * degrees, x, y);
        canvas.ClipRect(
            new SKRect(Math.Min(x, x + side * reach), y - reach, Math.Max(x, x + side * reach), y + reach),
            antialias: antialias
        );
        canvas.SetMatrix(matrix);
    }

    private void PaintWhole(Painter painter)
    {
        var box = painter.Box;
        var resizing = _paintedSize != box.Size && !_paintedSize.IsEmpty;
        if (_paintedSize != box.Size)
            (_paintedSize, _raster) = (box.Size, null);

        if (Sprite is null)
        {
            var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
            painter.Canvas.DrawRoundRect(box, radius, radius, painter.ShapePaint);
        }
        // A bar that grows every frame would fill the cache with rasters that are used once.
        else if (resizing && this is { Radius: 0, Fit: ImageFit.Stretch })
            Sprite.Draw(painter.Canvas, box, painter.PicturePaint);
        else
        {
            var look = RasterLook;
            if (!painter.Rasters.Holds(_raster) || _rasterLook != look)
                (_raster, _rasterLook) = (Rasterise(painter.Rasters, box.Size, look), look);
            painter.BlitAsDrawn(_raster, box.Location);
        }
    }

    private Raster Rasterise(RasterCache rasters, SKSize size, Look look) =>
        rasters.Get(
            (Sprite, size, Fit, Radius, look),
            size,
            IsOpaque,
            (Sprite: Sprite!, Fit, Radius, Look: look),
            static (canvas, box, state) => Rasterise(canvas, box, state.Sprite, state.Fit, state.Radius, state.Look)
        );

    // Of its arguments alone, since a prepared raster is drawn on a worker thread.
    internal static void Rasterise(SKCanvas canvas, SKRect box, Sprite sprite, ImageFit fit, float radius, Look look)
    {
        if (radius > 0)
        {
            using var shape = new SKRoundRect(box, radius);
            canvas.ClipRoundRect(shape, antialias: true);
        }
        if (fit != ImageFit.Stretch)
        {
            var room = new Vector2(box.Width, box.Height) / sprite.Size;
            var size = sprite.Size * (fit == ImageFit.Contain ? Math.Min(room.X, room.Y) : Math.Max(room.X, room.Y));
            box = SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
        }
        if (look == Look.Plain)
        {
            sprite.Draw(canvas, box);
            return;
        }
        using var filter = TintFilters.Create(look.Tint, look.Grey);
        using var paint = new SKPaint { ColorFilter = filter };
        sprite.Draw(canvas, box, paint);
    }

    /// <summary>The colour and greyness that a raster is drawn in.</summary>
    internal readonly record struct Look(Color Tint, bool Grey)
    {
        public static readonly Look Plain = new(Color.White, Grey: false);
    }

    private bool HidesBehind(Sprite? sprite) =>
        this is { FillAmount: 1, Radius: 0, Fit: not ImageFit.Contain }
        && sprite is null or { Image.AlphaType: SKAlphaType.Opaque }
        && GetType() == typeof(Image);

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        var (hiddenX, hiddenY) = (box.Width * (1 - FillAmount), box.Height * (1 - FillAmount));
        canvas.ClipRect(
            Fill switch
            {
                ImageFill.FromLeft => box with { Right = box.Right - hiddenX },
                ImageFill.FromRight => box with { Left = box.Left + hiddenX },
                ImageFill.FromBottom => box with { Top = box.Top + hiddenY },
                _ => box with { Bottom = box.Bottom - hiddenY },
            }
        );
    }

    private void Restyle<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            (_raster, _paintedSize) = (null, SKSize.Empty);
    }
}
