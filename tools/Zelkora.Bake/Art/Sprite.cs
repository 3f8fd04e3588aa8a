namespace Zelkora.Bake;

/// <summary>A drawing in canvas units with its nine-slice border (left, top, right, bottom), if any.</summary>
public sealed record Sprite(Drawing Drawing, Origin Origin, float[]? Border = null)
{
    public float PixelsPerUnit { get; init; } = 1;
}
