/*
 * Lets the rest of the controller work with distances that grow from the list's starting edge,
 * whichever way it runs. Scrolled, Head and Tail turn node coordinates into such distances, and
 * Place turns a distance back into a position. AnchorContent sets the anchors and pivot that these
 * formulas rely on, so it has to run first.
 */
namespace Zelkora.Game.Framework;

// The four ways a list can run, reduced to distances from the edge at which it starts.
public abstract partial class BaseController<T>
{
    private Node Content => scrollRect.Content;
    private bool IsVertical => scrollDirection == Direction.Vertical;
    private int Axis => IsVertical ? 1 : 0;

    /// <summary>Whether later items lie further up or further right.</summary>
    private bool Ascends => IsVertical == scrollReverse;

    private float ViewLength => Node.Rect.Size[Axis];

    /// <summary>
    /// The content's pivot is its top left corner, so reversed lists add the content's length to
    /// reach their starting edge: a height of 1000 with Y at 800 means 200 scrolled.
    /// </summary>
    private float Scrolled =>
        (IsVertical, scrollReverse) switch
        {
            (true, false) => Content.Y,
            (true, true) => Content.Height - Content.Y,
            (false, false) => -Content.X,
            (false, true) => Content.Width + Content.X,
        };

    private float ActiveHead => Scrolled - activePadding;
    private float ActiveTail => Scrolled + ViewLength + activePadding;

    private float LeadingPadding =>
        IsVertical
            ? (Ascends ? contentPadding.Bottom : contentPadding.Top)
            : (Ascends ? contentPadding.Left : contentPadding.Right);

    /// <summary>
    /// Descending lists run towards negative coordinates, so the sign is flipped to make later
    /// items lie further on.
    /// </summary>
    private float Head(BaseCell<T> cell) =>
        IsVertical ? (Ascends ? cell.Bottom : -cell.Top) : (Ascends ? cell.Left : -cell.Right);

    private float Tail(BaseCell<T> cell) => Head(cell) + cell.Node.Rect.Size[Axis];

    private void Place(BaseCell<T> cell, float head)
    {
        // The cell's length must be set before this. Descending, a head of 220 and a length of 200
        // put the lower edge at -420 and so the upper one at -220.
        var lowerEdge = Ascends ? head : -head - cell.Node.Rect.Size[Axis];
        if (IsVertical)
        {
            cell.Bottom = lowerEdge;
            cell.SetOffsetHorizontal(contentPadding.Left, contentPadding.Right);
        }
        else
        {
            cell.Left = lowerEdge;
            cell.SetOffsetVertical(contentPadding.Top, contentPadding.Bottom);
        }
    }

    private void SetLength(Node node, float length)
    {
        if (IsVertical)
            node.Height = length;
        else
            node.Width = length;
    }

    private void AnchorContent()
    {
        var (min, max) = (Vector2.Zero, Vector2.One);
        // Pins the content to the starting edge on the scrolling axis, while the other axis keeps
        // 0 to 1 and stretches with the view.
        min[Axis] = max[Axis] = Ascends ? 0 : 1;
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (min, max, Vector2.UnitY);
        Content.Position = Content.Size = Vector2.Zero;
        (scrollRect.Vertical, scrollRect.Horizontal) = (IsVertical, !IsVertical);
    }
}
