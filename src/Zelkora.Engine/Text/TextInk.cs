/*
 * Measures and draws a set text with its fill, outline and shadow. Label sizes a raster by
 * Measure, moves the canvas by that box's corner and then calls Draw, so whatever Draw paints must
 * stay inside what Measure returns. Draw goes over the placed glyphs in layers, each cut into runs
 * that share one font, look and baseline, and pictures come last.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>The colours and effects that a text is drawn with.</summary>
internal readonly record struct TextInk(
    Color Color,
    float Outline,
    Color OutlineColor,
    Vector2 Shadow,
    Color ShadowColor
)
{
    /// <summary>The box around all that <see cref="Draw"/> may touch.</summary>
    public SKRect Measure(TextBlock block)
    {
        var all = SKRect.Empty;
        foreach (var placed in block.Glyphs)
        {
            var box = placed.Glyph.Picture is null
                ? SKRect.Create(
                    placed.X - placed.Size * 0.12f,
                    placed.Baseline - placed.Size * 1.05f,
                    placed.Width + placed.Size * 0.24f,
                    placed.Size * 1.4f
                )
                : PictureBox(placed);
            // An empty box is replaced, not joined, so that the origin does not stretch the
            // result.
            all = all.IsEmpty ? box : SKRect.Union(all, box);
        }
        // The shadow's offset is added on both sides, whichever way it falls: outline 2 and shadow
        // (3, -4) add 5 left and right, 6 above and below.
        return all.IsEmpty ? all : SKRect.Inflate(all, Outline + Math.Abs(Shadow.X), Outline + Math.Abs(Shadow.Y));
    }

    public void Draw(SKCanvas canvas, TextBlock block)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = Outline * 2,
        };
        // The stroke is centred on the glyph's edge, so twice the outline's width leaves one
        // outline outside it. The shadow is drawn in this style too and so is as thick as the
        // outlined text.
        paint.Style = Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // The shadow's y points up and the canvas's down, hence the sign.
        if (Shadow != Vector2.Zero)
            DrawRuns(canvas, block, paint, ShadowColor, new SKPoint(Shadow.X, -Shadow.Y));
        if (Outline > 0)
            DrawRuns(canvas, block, paint, OutlineColor, SKPoint.Empty);
        paint.Style = SKPaintStyle.Fill;
        DrawRuns(canvas, block, paint, null, SKPoint.Empty);
        foreach (var placed in block.Glyphs)
            placed.Glyph.Picture?.Draw(canvas, PictureBox(placed));
    }

    private static SKRect PictureBox(in PlacedGlyph placed)
    {
        // The width rules and the height keeps the proportions: a 60 by 40 picture placed 30 wide
        // is 20 high.
        var height = placed.Width * placed.Glyph.Picture!.Size.Y / placed.Glyph.Picture.Size.X;
        var middle = placed.Baseline - placed.Size * (placed.Glyph.Face.CapHeight / 2 + placed.Glyph.Lift);
        return SKRect.Create(placed.X, middle - height / 2, placed.Width, height);
    }

    private void DrawRuns(SKCanvas canvas, TextBlock block, SKPaint paint, Color? effectColor, SKPoint shift)
    {
        for (var rest = CollectionsMarshal.AsSpan(block.Glyphs); !rest.IsEmpty; )
        {
            var (first, length) = (rest[0], 1);
            while (length < rest.Length && SameRun(first, rest[length]))
                length++;
            paint.Color = (effectColor ?? first.Glyph.Look.Color ?? Color).ToSkia();
            DrawRun(canvas, rest[..length], paint, shift);
            rest = rest[length..];
        }
    }

    /// <summary>
    /// One look within a block also means one size, which lets DrawRun take the size from the first
    /// glyph.
    /// </summary>
    private static bool SameRun(in PlacedGlyph a, in PlacedGlyph b) =>
        a.Glyph.Face == b.Glyph.Face && a.Baseline == b.Baseline && ReferenceEquals(a.Glyph.Look, b.Glyph.Look);

    private static void DrawRun(SKCanvas canvas, ReadOnlySpan<PlacedGlyph> run, SKPaint paint, SKPoint shift)
    {
        var (ids, xs, count) = (new ushort[run.Length], new float[run.Length], 0);
        foreach (ref readonly var placed in run)
        {
            // Pictures and glyphs without width, such as a newline, are left out unless they have
            // an id; the others keep their own x, so the gap stays.
            if (placed is { Width: > 0, Glyph.CodePoint: not Glyph.PictureCodePoint } || placed.Glyph.Id > 0)
                (ids[count], xs[count++]) = (placed.Glyph.Id, placed.X);
        }
        if (count == 0)
            return;
        var first = run[0];
        using var builder = new SKTextBlobBuilder();
        first.Glyph.Face.AddRun(builder, first.Size, ids.AsSpan(..count), xs.AsSpan(..count), first.Baseline);
        using var blob = builder.Build();
        canvas.DrawText(blob, shift.X, shift.Y, paint);
        if (first.Glyph.Look.Underlined)
            canvas.DrawRect(
                first.X + shift.X,
                first.Baseline + first.Size * 0.12f + shift.Y,
                run[^1].X + run[^1].Width - first.X,
                first.Size * 0.08f,
                paint
            );
    }
}
