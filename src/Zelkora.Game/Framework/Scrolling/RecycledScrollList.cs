namespace Zelkora.Game;

/// <summary>A long list whose rows are pooled copies of its content's first child, filled through <see cref="BookItem"/>.</summary>
public sealed class RecycledScrollList : RecycledList
{
    private readonly ObjectPool<Node> _pool;
    private Node? _prefab;

    public RecycledScrollList() =>
        _pool = new(() => Prefab.Copy(Content), cell => cell.Active = true, cell => cell.Active = false);

    /// <summary>Set by the owner while it waits for rows; the list stays where it was pulled to.</summary>
    public bool bRefreshing
    {
        get => HoldsStill;
        set => HoldsStill = value;
    }

    /// <summary>The row template, which names the rows' <see cref="BookItem"/> component.</summary>
    public Node Prefab => _prefab ??= Content.Children[0];

    protected override float RowHeight => Prefab.Height;

    /// <summary>Hides the row template and takes it out of the content.</summary>
    public void Init()
    {
        Prefab.Active = false;
        Prefab.SetParent(Node);
    }

    public void RefillCellsByRefresh() => RefillInPlace();

    protected override Node TakeCell() => _pool.Get();

    protected override void ReturnCell(Node cell)
    {
        _pool.Release(cell);
        // Behind the rows in use, so that the content's first children are always the rows on show.
        cell.MoveToFront();
    }

    protected override void FillCell(Node cell, int index)
    {
        if (cell.Get<BookItem>() is not { } item)
            return;
        if (!item.isInit)
            item.Init();
        item.FillData(index);
    }
}
