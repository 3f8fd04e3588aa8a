namespace Zelkora.Game.Rewards;

/// <summary>Reports the texels inside convex polygons, row by row. Polygons that share an edge share no texel.</summary>
public sealed class PolyFill(PolyFill.DrawPoint drawPointCallback)
{
    public delegate void DrawPoint(int x, int y);

    public static bool ccw(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a) >= 0;

    public void drawTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        if (ccw(a, b, c))
            drawPoly([a, b, c]);
        else
            drawPoly([a, c, b]);
    }

    /// <summary>The corners must run counter-clockwise, so the edges that rise are on the right and those that fall on the left.</summary>
    public void drawPoly(ReadOnlySpan<Vector2> corners)
    {
        if (!ccw(corners[0], corners[1], corners[2]))
        {
            Log.Info($"wrong v({corners[0]}, {corners[1]}, {corners[2]})");
            return;
        }

        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
            (bottom, top) = (Math.Min(bottom, corner.Y), Math.Max(top, corner.Y));

        for (var y = Ceiling(bottom); y < top; y++)
        {
            var (left, right) = (0f, 0f);
            var from = corners[^1];
            foreach (var to in corners)
            {
                if (from.Y <= y && y < to.Y)
                    right = XAt(y, from, to);
                else if (to.Y <= y && y < from.Y)
                    left = XAt(y, to, from);
                from = to;
            }
            for (var x = Ceiling(left); x < right; x++)
                drawPointCallback(x, y);
        }
    }

    private static float XAt(int y, Vector2 low, Vector2 high) =>
        low.X + (high.X - low.X) * (y - low.Y) / (high.Y - low.Y);

    private static int Ceiling(float value) => (int)MathF.Ceiling(value);
}
