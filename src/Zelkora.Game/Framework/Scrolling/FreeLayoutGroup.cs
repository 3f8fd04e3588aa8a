namespace Zelkora.Game.Framework;

/// <summary>Lays picture cells of uneven size out in columns of one width, or else in rows of one height.</summary>
public sealed class FreeLayoutGroup : Component
{
    private readonly Dictionary<int, Node> cellDic = [];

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

    /// <summary>The lowest cell of a column; null while it is empty.</summary>
    public Node? GetCellWithIndex(int column) => cellDic.GetValueOrDefault(column);

    /// <summary>Places a cell, as the lowest of its column.</summary>
    public void SetCellWithIndex(int column, Node cell, float x, float y) =>
        (cellDic[column] = cell).Position = new Vector2(x, y);

    private float Below(Node cell) => cell.Y - cell.Height - spacing.Y;

    private float SortInColumns(List<Node> cells)
    {
        cellDic.Clear();
        foreach (var (index, cell) in cells.Index())
        {
            var column = index % Math.Max(constColumn, 1);
            var y = GetCellWithIndex(column) is { } above ? Below(above) : padding.Top;
            SetCellWithIndex(column, cell, padding.Left + (width + spacing.X) * column, y);
        }
        var depth = constColumn < 2 || cells.Count == 0 ? 0 : Math.Abs(cellDic.Values.Min(Below));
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
