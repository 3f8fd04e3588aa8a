namespace Zelkora.Engine;

/// <summary>Deals children into cells of one size, row by row from the top. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size that every child gets; unless set, the first child's.</summary>
    public Vector2 Cell
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cells to a row; unless set, as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Arrange(List<Node> members)
    {
        var cell = Cell == Vector2.Zero && members.Count > 0 ? members[0].Rect.Size : Cell;
        var pitch = cell + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Node.Width - Padding.Total.X + Spacing.X) / pitch.X));
        var rows = (members.Count + columns - 1) / columns;
        var height = Math.Max(rows * pitch.Y - Spacing.Y, 0);
        if (Fit)
            Node.Height = height + Padding.Total.Y;

        var room = Padding.Inside(Node.Rect);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var width = Math.Min(columns, members.Count - row * columns) * pitch.X - Spacing.X;
            var origin = room.Min + (room.Size - new Vector2(width, height)) * Align;
            (members[i].Width, members[i].Height) = (cell.X, cell.Y);
            Place(members[i], origin + new Vector2(column, rows - 1 - row) * pitch);
        }
    }
}
