using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>What a graphic draws with. Its space is the node's own units with the pivot as origin, but with y down.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>For drawing a picture near its own size, also turned.</summary>
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>For a picture that is scaled anew every frame: several times cheaper, and its roughness is not seen.</summary>
    private static readonly SKSamplingOptions Quick = new(SKFilterMode.Nearest);

    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly SKPaint _picturePaint = new();
    private readonly TintFilters _filters = new();
    private readonly SKRoundRect _roundRect = new();
    private SKCanvas _canvas = null!;
    private DrawOp _op;

    internal Painter(RasterCache rasters) => Rasters = rasters;

    /// <summary>The canvas, set to the graphic's space.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var m = _op.Matrix;
            _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
            return _canvas;
        }
    }

    /// <summary>The node's rectangle.</summary>
    public SKRect Box => Flip(_op.Graphic.Node.Rect);

    /// <summary>A fill in the graphic's colour, with its opacity and greyness.</summary>
    public SKPaint ShapePaint
    {
        get
        {
            var color = _op.Graphic.Grey ? TintFilters.ToGrey(_op.Graphic.Color) : _op.Graphic.Color;
            _shapePaint.Color = color.WithAlpha(_op.Alpha).ToSkia();
            return _shapePaint;
        }
    }

    /// <summary>
    /// Whether the graphic is scaled anew in this frame, as a popup grows: a picture drawn more cheaply then, at fewer
    /// pixels, is not seen for what it is.
    /// </summary>
    public bool Hurried => _op.Resizing;

    /// <summary>A paint for pictures that applies the graphic's tint, opacity and greyness.</summary>
    public SKPaint PicturePaint => PictureTinted(_op.Graphic.Color);

    internal RasterCache Rasters { get; }

    /// <summary>Turns a rectangle of the node's space into the painter's.</summary>
    public static SKRect Flip(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <summary>Draws triangles, three points each, textured by a sprite whose corners are (0, 0) at top left and (1, 1).</summary>
    public void DrawMesh(SKVertices mesh, Sprite? sprite)
    {
        if (sprite is null)
        {
            Canvas.DrawVertices(mesh, SKBlendMode.Modulate, ShapePaint);
            return;
        }
        var paint = PicturePaint;
        paint.Shader = sprite.UnitShader;
        Canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    /// <summary>A rounded rectangle that is valid until the next call, so that a shape redrawn every frame allocates nothing.</summary>
    public SKRoundRect RoundRect(SKRect rect, float radius)
    {
        _roundRect.SetRect(rect, radius, radius);
        return _roundRect;
    }

    /// <summary>Draws a ready raster with its top left corner at a point.</summary>
    public void Blit(Raster raster, SKPoint corner, Color tint) => Blit(raster.Image!, raster.Scale, corner, tint);

    /// <summary>Draws a raster that holds the graphic's tint and greyness already, with its top left corner at a point.</summary>
    internal void BlitAsDrawn(Raster raster, SKPoint corner)
    {
        var paint = PictureTinted(Color.White);
        paint.ColorFilter = null;
        Blit(raster.Image!, raster.Scale, corner, paint);
    }

    /// <summary>Draws a live picture as it is now, with its top left corner at a point.</summary>
    public void Blit(LivePicture picture, SKPoint corner, Color tint) =>
        Blit(picture.ImageFor(_canvas), picture.Scale, corner, tint);

    /// <summary>
    /// Fills a live picture with a sprite stretched over it, copied from the raster that an image of that size shows, so
    /// that a picture which starts again from the same sprite costs one copy.
    /// </summary>
    public void Fill(LivePicture picture, Sprite sprite, SKSize size)
    {
        var raster = Rasters.Get(
            (sprite, size, ImageFit.Stretch, 0f, Image.Look.Plain),
            size,
            opaque: false,
            sprite,
            static (canvas, box, sprite) => Image.Rasterise(canvas, box, sprite, ImageFit.Stretch, 0, Image.Look.Plain)
        );
        var canvas = picture.Edit();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(raster.Image!, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>
    /// Draws the top left corner of a live picture, as much as is shown, centred on a point and upright at whole pixels
    /// however the graphic is turned or scaled: for a picture that draws its turn and its scale itself. A picture drawn
    /// at fewer pixels than it is shown with is stretched by <paramref name="magnified"/>.
    /// </summary>
    public void BlitUpright(LivePicture picture, SKPoint centre, SKSizeI shown, float magnified = 1)
    {
        var at = Vector2.Transform(new Vector2(centre.X, -centre.Y), _op.Matrix);
        var (width, height) = (shown.Width * magnified, shown.Height * magnified);
        var (left, top) = (MathF.Floor(at.X - width / 2f + 0.5f), MathF.Floor(at.Y - height / 2f + 0.5f));
        var image = picture.ImageFor(_canvas);
        _canvas.ResetMatrix();
        _canvas.DrawImage(
            image,
            SKRect.Create(shown.Width, shown.Height),
            SKRect.Create(left, top, width, height),
            magnified == 1 ? SKSamplingOptions.Default : Quick,
            PictureTinted(Color.White)
        );
    }

    public void Dispose()
    {
        _shapePaint.Dispose();
        _picturePaint.Dispose();
        _filters.Dispose();
        _roundRect.Dispose();
    }

    internal void Paint(SKCanvas canvas, in DrawOp op)
    {
        (_canvas, _op) = (canvas, op);
        Guard.Run(op.Graphic, this, static (graphic, painter) => graphic.Paint(painter));
    }

    private void Blit(SKImage image, float scale, SKPoint corner, Color tint) =>
        Blit(image, scale, corner, PictureTinted(tint));

    private void Blit(SKImage image, float scale, SKPoint corner, SKPaint paint)
    {
        var m = _op.Matrix;
        if (_op.IsPixelAligned(scale))
        {
            // A plain copy at whole pixels is several times cheaper than filtering, and sharper.
            var at = Vector2.Transform(new Vector2(corner.X, -corner.Y), m);
            _canvas.ResetMatrix();
            _canvas.DrawImage(
                image,
                MathF.Floor(at.X + 0.5f),
                MathF.Floor(at.Y + 0.5f),
                SKSamplingOptions.Default,
                paint
            );
        }
        else if (_op.IsTurnedByQuarters(scale))
        {
            // Turned or mirrored at whole pixels, each pixel of the raster still lands on one of the screen: the
            // nearest is exact, and several times cheaper than filtering.
            var (box, canvas) = (Placed(image, scale, corner), Canvas);
            var (to, on) = (canvas.TotalMatrix, canvas.TotalMatrix.MapRect(box));
            to.TransX += MathF.Floor(on.Left + 0.5f) - on.Left;
            to.TransY += MathF.Floor(on.Top + 0.5f) - on.Top;
            canvas.SetMatrix(to);
            canvas.DrawImage(image, box, Quick, paint);
        }
        else
            Canvas.DrawImage(image, Placed(image, scale, corner), _op.Resizing ? Quick : Smooth, paint);
    }

    private static SKRect Placed(SKImage image, float scale, SKPoint corner) =>
        SKRect.Create(corner.X, corner.Y, image.Width / scale, image.Height / scale);

    private SKPaint PictureTinted(Color tint)
    {
        _picturePaint.Color = Color.White.WithAlpha(_op.Alpha).ToSkia();
        _picturePaint.ColorFilter = _filters.For(tint, _op.Graphic.Grey);
        return _picturePaint;
    }
}
