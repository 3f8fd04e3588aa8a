namespace Zelkora.Game.Framework;

/// <summary>A long list whose rows are pooled copies of its content's first child, filled through <see cref="BookItem"/>.</summary>
public sealed class RecycledScrollList : RecycledList
{
    /// <summary>Set by the owner while it waits for rows; the list stays where it was pulled to.</summary>
    public bool bRefreshing
    {
        get => HoldsStill;
        set => HoldsStill = value;
    }

    /// <summary>The row template, which names the rows' <see cref="BookItem"/> component.</summary>
    public Node Prefab => Source.prefab;

    protected override float RowHeight => Prefab.Height;

    private LoopScrollPrefabGoSource Source => field ??= new(Content.Children[0], Node);

    /// <summary>Hides the row template and takes it out of the content.</summary>
    public void Init() => Source.Reset();

    public void RefillCellsByRefresh() => RefillInPlace();

    protected override Node TakeCell() => Source.GetObject();

    protected override void ReturnCell(Node cell) => Source.ReturnObject(cell);

    protected override void FillCell(Node cell, int index) => LoopScrollFillDataSource.ProvideData(cell, index);
}
