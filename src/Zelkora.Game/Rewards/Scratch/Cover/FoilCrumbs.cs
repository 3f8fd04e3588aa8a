using SkiaSharp;

namespace Zelkora.Game;

/// <summary>The flakes that a stroke knocks off a cover. They drop for a moment and shrink away.</summary>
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

    // A generator of its own, so that the way a card is scratched changes no later draw.
    private readonly Rng random = new(1);

    protected override Rect Bounds => Rect.Between(Node.Rect.Min - Vector2.UnitY * Fall, Node.Rect.Max).Grow(Drift);

    /// <summary>Scatters flakes along a stroke, the more the more it has erased.</summary>
    public void Shed(Vector2 from, Vector2 to, float radius, int texels)
    {
        for (var i = Math.Min(MostPerStroke, (int)(random.Value + (float)texels / TexelsPerFlake)); i > 0; i--)
        {
            var at = Vector2.Lerp(from, to, random.Value) + Spread() * radius;
            if (Node.Rect.Contains(at))
                flakes[next++ % flakes.Length] = new Flake(at, Spread() * 140, random.Range(6f, 13f), Seconds);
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
        foreach (var (at, _, size, life) in flakes)
        {
            var half = size * life / Seconds;
            if (life > 0)
                canvas.DrawRect(SKRect.Create(at.X - half, -at.Y, 2 * half, 1.3f * half), paint);
        }
    }

    private Vector2 Spread() => new(random.Range(-1f, 1f), random.Range(-1f, 1f));

    private record struct Flake(Vector2 Position, Vector2 Speed, float Size, float Life);
}
