namespace Zelkora.Engine;

/// <summary>
/// Maps the canvas (1080 units wide, at least 1920 tall, y up) onto the window's pixels. A window wider than 9:16 gets
/// bars at its sides.
/// </summary>
public sealed class Screen
{
    public const float CanvasWidth = 1080;
    public const float MinCanvasHeight = 1920;

    private readonly Node _root;

    internal Screen(Node root, int width, int height)
    {
        _root = root;
        Resize(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    public Vector2 CanvasSize => _root.Size;

    /// <summary>From canvas units to pixels counted from the window's top left.</summary>
    public Matrix3x2 CanvasToPixels { get; private set; }

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Scale = Math.Min(Width / CanvasWidth, Height / MinCanvasHeight);
        var bar = MathF.Floor(Math.Max(0, Width - CanvasWidth * Scale) / 2);
        CanvasToPixels = new Matrix3x2(Scale, 0, 0, -Scale, bar, Height);
        _root.Size = new Vector2(CanvasWidth, Height / Scale);
        _root.Stage.NeedsDraw = true;
    }

    public Vector2 ToPixels(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToPixels);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - CanvasToPixels.M31, Height - pixel.Y) / Scale;
}
