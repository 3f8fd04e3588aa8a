namespace Zelkora.Engine;

/// <summary>A vertical list of rows of one height that keeps cells only for the rows in view.</summary>
public abstract class RecycledList : ScrollView
{
    private readonly List<Node> _cells = [];
    private int _filledCount;

    /// <summary>The number of rows; it takes effect with the next refill.</summary>
    public int TotalCount { get; set; }

    public float Spacing { get; set; }

    /// <summary>The index of the topmost row that has a cell.</summary>
    public int FirstIndex { get; private set; }

    protected abstract float RowHeight { get; }

    private float Pitch => Math.Max(RowHeight + Spacing, 1);

    /// <summary>Fills the list anew, with a row at its top as far as the list's end allows.</summary>
    public void RefillCells(int firstIndex = 0) => Refill(Math.Min(firstIndex * Pitch, Resize().Height));

    /// <summary>Fills the list anew without moving it.</summary>
    protected void RefillInPlace()
    {
        Resize();
        Refill(Content.Y);
    }

    protected abstract Node TakeCell();

    protected abstract void ReturnCell(Node cell);

    protected abstract void FillCell(Node cell, int index);

    protected override void OnScrolled()
    {
        var first = Math.Clamp((int)(Content.Y / Pitch), 0, _filledCount);
        var end = Math.Clamp((int)MathF.Ceiling((Content.Y + Viewport.Height) / Pitch), first, _filledCount);
        for (; _cells.Count > 0 && FirstIndex < first; FirstIndex++)
            Drop(0);
        while (_cells.Count > 0 && FirstIndex + _cells.Count > end)
            Drop(_cells.Count - 1);
        if (_cells.Count == 0)
            FirstIndex = first;
        while (FirstIndex > first)
            Show(--FirstIndex, atTop: true);
        while (FirstIndex + _cells.Count < end)
            Show(FirstIndex + _cells.Count, atTop: false);
    }

    private Rect Resize()
    {
        _filledCount = Math.Max(TotalCount, 0);
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Vector2.UnitY, Vector2.One, new(0.5f, 1));
        Content.Size = new Vector2(0, Math.Max(_filledCount * Pitch - Spacing, 0));
        return Range;
    }

    private void Refill(float scrolled)
    {
        StopMovement();
        while (_cells.Count > 0)
            Drop(_cells.Count - 1);
        Content.Position = new Vector2(0, scrolled);
        OnScrolled();
    }

    private void Drop(int slot)
    {
        ReturnCell(_cells[slot]);
        _cells.RemoveAt(slot);
    }

    private void Show(int index, bool atTop)
    {
        var cell = TakeCell();
        cell.SetParent(Content);
        cell.SiblingIndex = atTop ? 0 : _cells.Count;
        _cells.Insert(atTop ? 0 : _cells.Count, cell);
        (cell.AnchorMin, cell.AnchorMax) = (cell.AnchorMin with { Y = 1 }, cell.AnchorMax with { Y = 1 });
        cell.Height = RowHeight;
        cell.Y = -index * Pitch - RowHeight * (1 - cell.Pivot.Y);
        FillCell(cell, index);
    }
}
