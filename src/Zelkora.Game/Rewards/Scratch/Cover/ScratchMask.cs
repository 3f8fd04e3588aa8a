namespace Zelkora.Game.Rewards;

/// <summary>Which texels of a cover are rubbed off, and whether that is enough to open it. Texels count from the lower left.</summary>
public sealed class ScratchMask
{
    /// <summary>The percentage of the whole cover that must be exceeded.</summary>
    private const int threshold = 60;

    /// <summary>The percentage of the flag area, where the prize is printed, that will do instead.</summary>
    private const int bar_threshold = 40;

    private const int CapSlices = 18;
    private const float SliceAngle = MathF.PI / 20;

    private readonly int width;
    private readonly int height;
    private readonly Rect? flagRect;
    private readonly PolyFill _polyFill;
    private int flagCount;

    public ScratchMask(int width, int height, Rect? flagRect = null)
    {
        (this.width, this.height, this.flagRect) = (width, height, flagRect);
        localMap = new bool[width, height];
        _polyFill = new PolyFill(TryAdd);
    }

    /// <summary>True for each erased texel.</summary>
    public bool[,] localMap { get; }
    public int count { get; private set; }

    public bool IsWornThrough =>
        count * 100L > (long)threshold * width * height
        || (flagRect is { } flag && flagCount * 100.0 > bar_threshold * flag.Width * flag.Height);

    public void Reset()
    {
        Array.Clear(localMap);
        count = flagCount = 0;
    }

    /// <summary>Erases what a saved map has erased, if it is of this size.</summary>
    public void Apply(bool[,] map)
    {
        if (map.GetLength(0) != width || map.GetLength(1) != height)
            return;
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (map[x, y])
                    TryAdd(x, y);
            }
        }
    }

    /// <summary>Erases a band with round ends. A stroke of no length erases nothing.</summary>
    public void Stroke(Vector2 a, Vector2 b, float radius)
    {
        if (a == b)
            return;
        var side = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * radius;
        _polyFill.drawTriangle(a + side, a - side, b + side);
        _polyFill.drawTriangle(a - side, b - side, b + side);
        Cap(a, side, radius);
        Cap(b, -side, radius);
    }

    private void Cap(Vector2 centre, Vector2 side, float radius)
    {
        var start = MathF.Atan2(-side.Y, -side.X);
        var rim = centre - side;
        for (var slice = 1; slice <= CapSlices; slice++)
        {
            var (sin, cos) = MathF.SinCos(start + slice * SliceAngle);
            var next = centre + new Vector2(cos, sin) * radius;
            _polyFill.drawTriangle(centre, rim, next);
            rim = next;
        }
        _polyFill.drawTriangle(centre, rim, centre + side);
    }

    private void TryAdd(int x, int y)
    {
        if ((uint)x >= width || (uint)y >= height || localMap[x, y])
            return;
        localMap[x, y] = true;
        count++;
        if (flagRect is { } flag && x >= flag.X && x <= flag.Right && y >= flag.Y && y <= flag.Top)
            flagCount++;
    }
}
