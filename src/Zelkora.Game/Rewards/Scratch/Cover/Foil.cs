using SkiaSharp;

namespace Zelkora.Game.Rewards;

/// <summary>
/// The picture of a cover. It is scaled to the window's pixels once; strokes are then cut out of those pixels, so a frame
/// costs one plain copy.
/// </summary>
public sealed class Foil : Graphic
{
    private readonly SKPaint eraser = new()
    {
        BlendMode = SKBlendMode.Clear,
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
    };

    private bool[,] erased = new bool[0, 0];
    private LivePicture? picture;
    private bool stale;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Discard();
        }
    }

    /// <summary>Starts anew from a map of erased texels, which is read again whenever the window changes size.</summary>
    public void Show(bool[,] map)
    {
        erased = map;
        Discard();
    }

    /// <summary>Cuts out a stroke that has just been made in the map.</summary>
    public void Rub(Vector2 from, Vector2 to, float radius)
    {
        var top = Node.Rect.Height;
        eraser.StrokeWidth = 2 * radius;
        picture?.Edit().DrawLine(from.X, top - from.Y, to.X, top - to.Y, eraser);
        Repaint();
    }

    /// <summary>The cover's colour at a texel as it was last drawn: clear where it is rubbed off or not drawn yet.</summary>
    public Color ShadeAt(Vector2 texel) =>
        picture?.ColorAt(new Vector2(texel.X, Node.Rect.Height - texel.Y)) ?? Color.Clear;

    protected override void Paint(Painter painter)
    {
        var size = painter.Box.Size;
        if (picture?.Scale != Stage.Screen.Scale || picture.Size != size)
        {
            picture?.Dispose();
            (picture, stale) = (new LivePicture(size, Stage.Screen.Scale), true);
        }
        if (stale)
        {
            // A fresh cover keeps its pixels and starts again from the sprite's raster, which is one copy.
            var canvas = picture.Edit();
            canvas.Clear();
            if (Sprite is not null)
                painter.Fill(picture, Sprite, size);
            CutOutErased(canvas, SKRect.Create(size));
            stale = false;
        }
        painter.Blit(picture, painter.Box.Location, Color);
    }

    protected override void OnDestroy()
    {
        picture?.Dispose();
        eraser.Dispose();
    }

    private void Discard()
    {
        stale = true;
        Repaint();
    }

    private void CutOutErased(SKCanvas canvas, SKRect box)
    {
        var (width, height) = (erased.GetLength(0), erased.GetLength(1));
        byte[]? coverage = null;
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (erased[x, y])
                    (coverage ??= new byte[width * height])[(height - 1 - y) * width + x] = byte.MaxValue;
            }
        }
        if (coverage is null)
            return;
        using var holes = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Alpha8), coverage);
        using var cutter = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.DrawImage(holes, box, Painter.Smooth, cutter);
    }
}
