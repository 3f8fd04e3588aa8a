using System.Numerics;
using SkiaSharp;

namespace Zelkora.Game.Framework;

/// <summary>
/// The light behind a reward, meant to turn: twelve beams from the centre that fade outwards, over a round glow, in its
/// colour, as in the sprite "Common/rays". Drawn without a graphics card, a turned picture or a gradient costs more than
/// ten nanoseconds a pixel; instead each pixel's light is worked out from where it lies, several pixels at a time, and
/// the result is copied upright.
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

    // Drawn at the size it is shown, also while it grows, so that it is always a plain copy. It only ever grows.
    private LivePicture? _picture;

    // Kept apart rather than as a tuple, whose code the runtime would compile in the frame that first shows a light.
    private float _litAngle = float.NaN;
    private float _litRadius;
    private SKColor _litColour;

    protected override bool IsRound => true;

    /// <summary>
    /// Has the code that lights a picture compiled on a worker: the shading takes several milliseconds, and a light is
    /// first lit in the frame that shows it.
    /// </summary>
    public static void PrepareShading() =>
        Stage.Current.RunInBackground(static () =>
        {
            using var picture = new LivePicture(new SKSize(8, 8), 1);
            Light(picture, 8, 4, 0, SKColors.White);
        });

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
            (_picture, _litAngle) = (new LivePicture(new SKSize(room, room), 1), float.NaN);
        }
        // An angle of NaN is never the same as the one asked for, so a new picture is always lit.
        if (_litAngle != angle || _litRadius != radius || _litColour != colour)
        {
            (_litAngle, _litRadius, _litColour) = (angle, radius, colour);
            Light(_picture, size, radius, angle, colour);
        }
        painter.BlitUpright(_picture, new SKPoint(box.MidX, box.MidY), new SKSizeI(size, size), coarse);
    }

    // A popup that is only hidden keeps its components, but need not keep a picture that is drawn anew when it shows.
    protected override void OnDisable()
    {
        _picture?.Dispose();
        _picture = null;
    }

    protected override void OnDestroy() => _picture?.Dispose();

    private static void Light(LivePicture picture, int size, float radius, float angle, SKColor colour) =>
        Shade(picture.EditPixels(), picture.PixelSize.Width, size, radius, angle, (uint)SKPMColor.PreMultiply(colour));

    /// <summary>
    /// Gives every pixel its light: the glow's, and over it the beams', as the sprite composes them. A beam and the one
    /// opposite are a pair of wedges about one line through the centre, whose edges a pixel's distance from is simple
    /// to find; a pixel that an edge crosses is lit by the share of it that lies within.
    /// </summary>
    private static void Shade(Span<uint> pixels, int stride, int size, float radius, float angle, uint colour)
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
        // For each pair, its direction and the one across it, turned with the light. The beams' first points upwards.
        const int Pairs = Rays / 2;
        Span<float> along = stackalloc float[2 * Pairs];
        Span<float> across = stackalloc float[2 * Pairs];
        for (var pair = 0; pair < Pairs; pair++)
        {
            var (sin, cos) = MathF.SinCos(angle + pair * 2 * MathF.PI / Rays);
            (along[2 * pair], along[2 * pair + 1]) = (sin, -cos);
            (across[2 * pair], across[2 * pair + 1]) = (cos, sin);
        }
        // From a share of the radius to pixels, at a right angle to an edge.
        var toEdge = radius / MathF.Sqrt(1 + RayHalfWidth * RayHalfWidth);
        Span<float> rowAlong = stackalloc float[Pairs];
        Span<float> rowAcross = stackalloc float[Pairs];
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
            for (var pair = 0; pair < Pairs; pair++)
                (rowAlong[pair], rowAcross[pair]) = (along[2 * pair + 1] * dy, across[2 * pair + 1] * dy);
            for (; x + lanes <= end; x += lanes)
            {
                var dx = (lane + new Vector<float>(x - centre)) / radius;
                var r = Vector.SquareRoot(dx * dx + new Vector<float>(dy * dy));
                // How far inside the nearest pair's edges, in shares of the radius; negative outside them all.
                var inside = new Vector<float>(float.MinValue);
                for (var pair = 0; pair < Pairs; pair++)
                {
                    var onAxis = Vector.Abs(dx * along[2 * pair] + new Vector<float>(rowAlong[pair]));
                    var offAxis = Vector.Abs(dx * across[2 * pair] + new Vector<float>(rowAcross[pair]));
                    inside = Vector.Max(inside, onAxis * RayHalfWidth - offAxis);
                }
                var covered = Vector.Min(one, Vector.Max(zero, inside * toEdge + new Vector<float>(0.5f)));
                var beam = Vector.Min(one, Vector.Max(zero, (one - r) * beamFade));
                var s = r / GlowRadius;
                var glow = Vector.Max(zero, Vector.Max(one - s * glowFade, (one - s) * glowTail)) * GlowOpacity;
                var light = glow + covered * beam * (one - glow);
                // Converted as a signed number, which the processor converts at once, where an unsigned one takes
                // several steps. The weight is small and never negative.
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
                var inside = float.MinValue;
                for (var pair = 0; pair < Pairs; pair++)
                {
                    var onAxis = Math.Abs(dx * along[2 * pair] + rowAlong[pair]);
                    var offAxis = Math.Abs(dx * across[2 * pair] + rowAcross[pair]);
                    inside = Math.Max(inside, onAxis * RayHalfWidth - offAxis);
                }
                var covered = Math.Clamp(inside * toEdge + 0.5f, 0, 1);
                var light = glow + covered * beam * (1 - glow);
                var weight = (uint)(light * 256 + 0.5f);
                row[x] =
                    ((colour & 0x00FF00FF) * weight >> 8 & 0x00FF00FF)
                    | ((colour >> 8 & 0x00FF00FF) * weight & 0xFF00FF00);
            }
        }
    }
}
