namespace Zelkora.Game.Framework;

/// <summary>The axis along which a <see cref="BaseController{T}"/> scrolls.</summary>
public enum Direction
{
    Vertical = 0,
    Horizontal = 1,
}
