namespace Zelkora.Engine;

/// <summary>Lines children up at their own sizes, along the x axis (0) or down the y axis (1).</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Gives each child an equal share of the line and centres it there.</summary>
    public bool Spread
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Arrange(List<Node> members)
    {
        var gaps = Spacing * Math.Max(members.Count - 1, 0);
        var length = gaps;
        foreach (var child in members)
            length += child.Rect.Size[axis];
        if (Fit && axis == 0)
            Node.Width = length + Padding.Total.X;
        else if (Fit)
            Node.Height = length + Padding.Total.Y;

        var room = Padding.Inside(Node.Rect);
        if (Spread)
            length = room.Size[axis];
        var next = room.Min[axis] + (room.Size[axis] - length) * Align[axis];
        for (var i = 0; i < members.Count; i++)
        {
            // The y axis points up, so a column is laid from its last child.
            var child = members[axis == 0 ? i : members.Count - 1 - i];
            var size = child.Rect.Size;
            var share = Spread ? (length - gaps) / members.Count : size[axis];
            var corner = room.Min + (room.Size - size) * Align;
            corner[axis] = next + (share - size[axis]) / 2;
            Place(child, corner);
            next += share + Spacing;
        }
    }
}
