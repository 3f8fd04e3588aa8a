/*
 * Holds the item index and the geometry that BaseController needs to bind and place a cell. The
 * edge properties add the node's rect to its position, so a cell can be placed by an edge whatever
 * its pivot.
 */
namespace Zelkora.Game.Framework;

/// <summary>A cell of a <see cref="BaseController{T}"/>, which shows one item after another.</summary>
public abstract class BaseCell<T> : Component
{
    /// <summary>
    /// Stays -1 until the controller first binds the cell.
    /// </summary>
    public int dataIndex { get; set; } = -1;

    public float Left
    {
        get => Node.X + Node.Rect.X;
        // With a Rect.X of -50, a left edge of 10 gives X = 60. Y is reset to 0, so vertical
        // offsets must be set afterwards.
        set => Node.Position = new Vector2(value - Node.Rect.X, 0);
    }

    public float Right
    {
        get => Node.X + Node.Rect.Right;
        set => Node.Position = new Vector2(value - Node.Rect.Right, 0);
    }

    public float Top
    {
        get => Node.Y + Node.Rect.Top;
        set => Node.Y = value - Node.Rect.Top;
    }

    public float Bottom
    {
        get => Node.Y + Node.Rect.Y;
        set => Node.Y = value - Node.Rect.Y;
    }

    public abstract void UpdateContent(T item);

    public virtual void SetAnchors(Vector2 min, Vector2 max) => (Node.AnchorMin, Node.AnchorMax) = (min, max);

    /// <summary>
    /// Both values are insets, hence the minus on the right one.
    /// </summary>
    public virtual void SetOffsetHorizontal(float left, float right) =>
        Node.SetOffsets(Node.OffsetMin with { X = left }, Node.OffsetMax with { X = -right });

    public void SetOffsetVertical(float top, float bottom) =>
        Node.SetOffsets(Node.OffsetMin with { Y = bottom }, Node.OffsetMax with { Y = -top });
}
