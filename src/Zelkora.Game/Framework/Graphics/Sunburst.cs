using System.Numerics;
using SkiaSharp;

namespace Zelkora.Game;

/// <summary>
/// The light behind a reward, meant to turn: twelve beams from the centre that fade outwards, over a round glow, in its
/// colour, as in the sprite "Common/rays". Drawn without a graphics card, a turned picture or a gradient costs more than
/// ten nanoseconds a pixel; instead the beams are drawn turned as a plain shape, their light is worked out beside the
/// glow's, and the result is copied upright.
/// </summary>
public sealed class Sunburst : Graphic
{
    // Taken from the sprite, in shares of the radius: each beam is 68 of 512 wide where it leaves the square and at
    // full light out to a fifth of the radius; the glow is 320 of 512 across, shown at 0.8, and at .55 at .4 of its own.
    private const int Rays = 12;
    private const float RayHalfWidth = 34 / 256f;
    private const float FullLight = 0.2f;
    private const float GlowRadius = 160 / 256f;
    private const float GlowOpacity = 0.8f;
    private const float GlowKnee = 0.4f;
    private const float GlowAtKnee = 0.55f;

    private static readonly SKPath Beams = DrawBeams();

    private static int _shaded;

    private readonly SKPaint _coverage = new() { IsAntialias = true, Color = SKColors.White };

    // Drawn at the size it is shown, also while it grows, so that it is always a plain copy. It only ever grows.
    private LivePicture? _picture;
    private (float Angle, float Radius, SKColor Colour) _drawn;

    protected override bool IsRound => true;

    protected override void Paint(Painter painter)
    {
        var box = painter.Box;
        var colour = painter.ShapePaint.Color.WithAlpha(255);
        var matrix = painter.Canvas.TotalMatrix;
        var (angle, scale) = (
            MathF.Atan2(matrix.SkewY, matrix.ScaleX),
            MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY)
        );
        // While its popup grows or shrinks, a light at half the pixels is a quarter of the work, and looks the same.
        var coarse = painter.Hurried ? 2 : 1;
        var radius = Math.Min(box.Width, box.Height) * scale / 2 / coarse;
        // A pixel to spare on each side for the edges.
        var size = (int)MathF.Ceiling(2 * radius) + 2;
        if (_picture is null || _picture.PixelSize.Width < size)
        {
            // Room for a popup that grows in past its size before it settles, so that it is made once.
            var room = Math.Max(
                size,
                (int)MathF.Ceiling(Math.Min(box.Width, box.Height) * Stage.Screen.Scale * 1.15f) + 2
            );
            _picture?.Dispose();
            (_picture, _drawn) = (new LivePicture(new SKSize(room, room), 1), default);
        }
        if (_drawn != (angle, radius, colour))
        {
            _drawn = (angle, radius, colour);
            Light(_picture, size, radius, angle, colour);
        }
        painter.BlitUpright(_picture, new SKPoint(box.MidX, box.MidY), new SKSizeI(size, size), coarse);
    }

    // The first run of the shading loop takes longer than a frame, so a worker makes it before any light is shown.
    protected override void OnAwake()
    {
        if (Interlocked.Exchange(ref _shaded, 1) == 0)
            Stage.RunInBackground(static () => Shade(new uint[64], 8, 8, 4, 0));
    }

    // A popup that is only hidden keeps its components, but need not keep a picture that is drawn anew when it shows.
    protected override void OnDisable()
    {
        _picture?.Dispose();
        _picture = null;
    }

    protected override void OnDestroy()
    {
        _picture?.Dispose();
        _coverage.Dispose();
    }

    private static SKPath DrawBeams()
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < Rays; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2 * MathF.PI / Rays);
            builder.MoveTo(0, 0);
            builder.LineTo(cos * -RayHalfWidth + sin, sin * -RayHalfWidth - cos);
            builder.LineTo(cos * RayHalfWidth + sin, sin * RayHalfWidth - cos);
            builder.Close();
        }
        return builder.Detach();
    }

    /// <summary>
    /// Draws the beams in white, so that each pixel holds how much of it they cover, and then gives every pixel its
    /// light: the glow's, and over it the beams', as the sprite composes them.
    /// </summary>
    private void Light(LivePicture picture, int size, float radius, float angle, SKColor colour)
    {
        var pixels = picture.EditPixels();
        var stride = picture.PixelSize.Width;
        for (var y = 0; y < size; y++)
            pixels.Slice(y * stride, size).Clear();
        var (sin, cos) = MathF.SinCos(angle);
        var canvas = picture.Edit();
        canvas.SetMatrix(
            new SKMatrix(radius * cos, -radius * sin, size / 2f, radius * sin, radius * cos, size / 2f, 0, 0, 1)
        );
        canvas.DrawPath(Beams, _coverage);
        canvas.Flush();
        Shade(pixels, stride, size, radius, (uint)SKPMColor.PreMultiply(colour));
    }

    /// <summary>Replaces each pixel's coverage by the colour at the light there, several pixels at a time.</summary>
    private static void Shade(Span<uint> pixels, int stride, int size, float radius, uint colour)
    {
        var lanes = Vector<float>.Count;
        Span<float> offsets = stackalloc float[lanes];
        for (var i = 0; i < lanes; i++)
            offsets[i] = i;
        var lane = new Vector<float>(offsets);
        var (one, zero, even) = (Vector<float>.One, Vector<float>.Zero, new Vector<uint>(0x00FF00FF));
        var (beamFade, glowFade) = (1 / (1 - FullLight), (1 - GlowAtKnee) / GlowKnee);
        var glowTail = GlowAtKnee / (1 - GlowKnee);
        var centre = size / 2f - 0.5f;
        for (var y = 0; y < size; y++)
        {
            var dy = (y - centre) / radius;
            var row = pixels.Slice(y * stride, size);
            // Only the pixels within the circle have light.
            var reach = dy * dy < 1 ? MathF.Sqrt(1 - dy * dy) * radius : -1;
            var (x, end) = (Math.Max(0, (int)(centre - reach)), Math.Min(size, (int)MathF.Ceiling(centre + reach) + 1));
            if (end <= x)
            {
                row.Clear();
                continue;
            }
            row[..x].Clear();
            row[end..].Clear();
            for (; x + lanes <= end; x += lanes)
            {
                var dx = (lane + new Vector<float>(x - centre)) / radius;
                var r = Vector.SquareRoot(dx * dx + new Vector<float>(dy * dy));
                var beam = Vector.Min(one, Vector.Max(zero, (one - r) * beamFade));
                var s = r / GlowRadius;
                var glow = Vector.Max(zero, Vector.Max(one - s * glowFade, (one - s) * glowTail)) * GlowOpacity;
                // Converted as signed numbers, which the processor converts at once, where unsigned ones take several
                // steps: a third of the shading's time. Both the cover and the weight are small and never negative.
                var covered =
                    Vector.ConvertToSingle(Vector.AsVectorInt32(new Vector<uint>(row[x..]) & new Vector<uint>(0xFF)))
                    / 255f;
                var light = glow + covered * beam * (one - glow);
                var weight = Vector.AsVectorUInt32(Vector.ConvertToInt32(light * 256f + new Vector<float>(0.5f)));
                var shaded = Vector.BitwiseOr(
                    Vector.ShiftRightLogical((new Vector<uint>(colour) & even) * weight, 8) & even,
                    (Vector.ShiftRightLogical(new Vector<uint>(colour), 8) & even) * weight & ~even
                );
                shaded.CopyTo(row[x..]);
            }
            for (; x < end; x++)
            {
                var dx = (x - centre) / radius;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var beam = Math.Clamp((1 - r) * beamFade, 0, 1);
                var s = r / GlowRadius;
                var glow = Math.Max(0, Math.Max(1 - s * glowFade, (1 - s) * glowTail)) * GlowOpacity;
                var light = glow + (row[x] & 0xFF) / 255f * beam * (1 - glow);
                var weight = (uint)(light * 256 + 0.5f);
                row[x] =
                    ((colour & 0x00FF00FF) * weight >> 8 & 0x00FF00FF)
                    | ((colour >> 8 & 0x00FF00FF) * weight & 0xFF00FF00);
            }
        }
    }
}
