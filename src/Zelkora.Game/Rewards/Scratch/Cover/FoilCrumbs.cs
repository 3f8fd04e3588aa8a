using SkiaSharp;

namespace Zelkora.Game.Rewards;

/// <summary>
/// The flakes that a stroke knocks off a cover, in the cover's colour where the stroke went, some of them catching the
/// light. They drop for a moment and shrink away.
/// </summary>
public sealed class FoilCrumbs : Graphic, IUpdatable
{
    private const int TexelsPerFlake = 900;
    private const int MostPerStroke = 6;
    private const float Seconds = 0.45f;
    private const float Gravity = 1800;

    // How far a flake can get from the cover: in any direction by its own speed, and further down as it falls.
    private const float Drift = 80;
    private const float Fall = Gravity * Seconds * Seconds / 2;

    private readonly Flake[] flakes = new Flake[64];
    private int next;
    private Color shade;

    // A generator of its own, so that the way a card is scratched changes no later draw.
    private readonly Rng random = new(1);

    protected override Rect Bounds => Rect.Between(Node.Rect.Min - Vector2.UnitY * Fall, Node.Rect.Max).Grow(Drift);

    /// <summary>Scatters flakes along a stroke, the more the more it has erased.</summary>
    /// <param name="cover">The cover's colour there; the graphic's own colour stands in until one is known.</param>
    public void Shed(Vector2 from, Vector2 to, float radius, int texels, Color cover)
    {
        if (cover.A >= 0.5f)
            shade = cover.WithAlpha(1);
        else if (shade.A == 0)
            shade = Color.WithAlpha(1);
        for (var i = Math.Min(MostPerStroke, (int)(random.Value + (float)texels / TexelsPerFlake)); i > 0; i--)
        {
            var at = Vector2.Lerp(from, to, random.Value) + Spread() * radius;
            if (Node.Rect.Contains(at))
            {
                var tint = Color.Lerp(shade, Color.White, random.Range(0f, 0.4f));
                flakes[next++ % flakes.Length] = new Flake(at, Spread() * 140, random.Range(6f, 13f), Seconds, tint);
            }
        }
    }

    public void Update()
    {
        var delta = Stage.Clock.Delta;
        foreach (ref var flake in flakes.AsSpan())
        {
            if (flake.Life <= 0)
                continue;
            flake.Life -= delta;
            flake.Position += flake.Speed * delta;
            flake.Speed -= Vector2.UnitY * Gravity * delta;
            Repaint();
        }
    }

    protected override void Paint(Painter painter)
    {
        var (canvas, paint) = (painter.Canvas, painter.ShapePaint);
        var alpha = paint.Color.Alpha / 255f;
        foreach (var (at, _, size, life, tint) in flakes)
        {
            var half = size * life / Seconds;
            if (life <= 0)
                continue;
            paint.Color = tint.WithAlpha(alpha).ToSkia();
            canvas.DrawRect(SKRect.Create(at.X - half, -at.Y, 2 * half, 1.3f * half), paint);
        }
    }

    private Vector2 Spread() => new(random.Range(-1f, 1f), random.Range(-1f, 1f));

    private record struct Flake(Vector2 Position, Vector2 Speed, float Size, float Life, Color Tint);
}
