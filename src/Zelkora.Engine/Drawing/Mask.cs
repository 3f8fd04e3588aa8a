namespace Zelkora.Engine;

/// <summary>Cuts the node's children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component, IHitFilter
{
    /// <summary>Rounds the corners; half the node's size makes a circle.</summary>
    public float Radius { get; init; }

    bool IHitFilter.Catches(Vector2 canvasPoint) => Node.Rect.Contains(Node.ToLocal(canvasPoint));
}
