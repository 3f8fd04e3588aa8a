namespace Zelkora.Engine;

/// <summary>Where the pointer is and how it moved. Points are canvas units with y up.</summary>
/// <param name="Position">The pointer now.</param>
/// <param name="Delta">Its latest move; on a release, the last move before it.</param>
/// <param name="PressPosition">Where the current press began.</param>
/// <param name="Target">The node that was hit.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Target);
