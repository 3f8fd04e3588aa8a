using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>One graphic as it stands in one frame. Two equal ones put the same pixels on the screen.</summary>
/// <param name="Resizing">Scaled by much since the frame before, so that its pictures are seen for too short a time to be worth filtering.</param>
internal readonly record struct DrawOp(
    Graphic Graphic,
    int Version,
    Rect Rect,
    Matrix3x2 Matrix,
    float Alpha,
    Clip Clip,
    SKRect Pixels,
    bool Resizing = false
)
{
    /// <summary>Pixels per unit along the graphic's own x axis.</summary>
    public float Scale => new Vector2(Matrix.M11, Matrix.M12).Length();

    /// <summary>Neither turned nor scaled, other than by the window's own scale.</summary>
    public bool IsPixelAligned(float scale) =>
        Math.Abs(Matrix.M11 - scale) + Math.Abs(Matrix.M22 + scale) + Math.Abs(Matrix.M12) + Math.Abs(Matrix.M21)
        < 1e-4f;

    /// <summary>Turned by whole quarter turns or mirrored, and scaled only by the window's own scale.</summary>
    public bool IsTurnedByQuarters(float scale) =>
        Math.Abs(Math.Abs(Matrix.M11) - scale)
            + Math.Abs(Math.Abs(Matrix.M22) - scale)
            + Math.Abs(Matrix.M12)
            + Math.Abs(Matrix.M21)
            < 1e-4f
        || Math.Abs(Math.Abs(Matrix.M12) - scale)
            + Math.Abs(Math.Abs(Matrix.M21) - scale)
            + Math.Abs(Matrix.M11)
            + Math.Abs(Matrix.M22)
            < 1e-4f;
}
