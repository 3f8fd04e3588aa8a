using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Shows a sprite, or without one a patch of plain colour.</summary>
public class Image : Graphic
{
    private Raster? _raster;
    private Color _rasterTint;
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

    // A tint is drawn into the raster: a tinting filter on every frame costs more than the copy itself.
    private Color RasterTint => Grey ? Color.White : Color.WithAlpha(1);

    /// <summary>
    /// Scales a sprite that this image is about to show on a worker thread, so that the frame which shows it need only
    /// copy it. It pays only if the image then shows it at its present size, fit and colour.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        var (size, fit, radius, tint) = (Painter.Flip(Node.Rect).Size, Fit, Radius, RasterTint);
        var key = (sprite, size, fit, radius, tint);
        // Asked before anything else, since a frame asks it of every picture that it shows anew.
        if (Stage.Rasters.Knows(key))
            return;
        Stage.Rasters.Prepare(
            key,
            size,
            HidesBehind(sprite),
            (Sprite: sprite, Fit: fit, Radius: radius, Tint: tint),
            static (canvas, box, state) => Rasterise(canvas, box, state.Sprite, state.Fit, state.Radius, state.Tint),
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
        if (!resizing && Stage.Rasters.Holds(_raster) && _rasterTint == RasterTint)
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
            var tint = RasterTint;
            if (!painter.Rasters.Holds(_raster) || _rasterTint != tint)
                (_raster, _rasterTint) = (Rasterise(painter.Rasters, box.Size, tint), tint);
            painter.Blit(_raster, box.Location, Grey ? Color : Color.White);
        }
    }

    private Raster Rasterise(RasterCache rasters, SKSize size, Color tint) =>
        rasters.Get(
            (Sprite, size, Fit, Radius, tint),
            size,
            IsOpaque,
            (Sprite: Sprite!, Fit, Radius, Tint: tint),
            static (canvas, box, state) => Rasterise(canvas, box, state.Sprite, state.Fit, state.Radius, state.Tint)
        );

    // Of its arguments alone, since a prepared raster is drawn on a worker thread.
    internal static void Rasterise(SKCanvas canvas, SKRect box, Sprite sprite, ImageFit fit, float radius, Color tint)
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
        if (tint == Color.White)
        {
            sprite.Draw(canvas, box);
            return;
        }
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        sprite.Draw(canvas, box, paint);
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
