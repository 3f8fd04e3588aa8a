namespace Zelkora.Game;

/// <summary>Lays picture cells of uneven size out in columns of one width, or else in rows of one height.</summary>
public sealed class FreeLayoutGroup : Component
{
    /// <summary>In columns the top is a y value, so a gap above the first cells is negative.</summary>
    public Padding padding { get; set; }
    public Vector2 spacing { get; set; }
    public int constColumn { get; set; }
    public float width { get; set; }
    public float height { get; set; }
    public float const_total_width { get; set; }

    public void Init()
    {
        Node.Pivot = Vector2.UnitY;
        Node.Position = Vector2.Zero;
        if (Node.Find("item") is { } item)
            item.AnchorMin = item.AnchorMax = item.Pivot = Vector2.UnitY;
    }

    public void SortCell()
    {
        var cells = ListPool<Node>.Get();
        cells.AddRange(Node.Children.Where(child => child.Active && child.Get<Image>() is not null));
        if (width != 0)
            Node.Height = SortInColumns(cells);
        else if (height != 0)
            Node.Height = SortInRows(cells);
        ListPool<Node>.Release(cells);
    }

    private float SortInColumns(List<Node> cells)
    {
        var nextY = new float?[Math.Max(constColumn, 1)];
        for (var i = 0; i < cells.Count; i++)
        {
            var column = i % nextY.Length;
            cells[i].Position = new Vector2(padding.Left + (width + spacing.X) * column, nextY[column] ?? padding.Top);
            nextY[column] = cells[i].Y - cells[i].Height - spacing.Y;
        }
        var depth = constColumn < 2 ? 0 : Math.Abs(nextY.Min() ?? 0);
        if (depth == 0)
            Log.Error("列数不能为1");
        return depth;
    }

    private float SortInRows(List<Node> cells)
    {
        var (curx, curRaw) = (0f, 0);
        foreach (var cell in cells)
        {
            if (curx + cell.Width + spacing.X > const_total_width)
                (curx, curRaw) = (0, curRaw + 1);
            cell.Position = new Vector2(curx + padding.Left, -(padding.Top + (height + spacing.Y) * curRaw));
            curx += cell.Width + spacing.X;
        }
        return padding.Top + (height + spacing.Y) * (curRaw + 1);
    }
}
