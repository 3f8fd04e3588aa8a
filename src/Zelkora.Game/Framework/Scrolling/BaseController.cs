namespace Zelkora.Game.Framework;

/// <summary>
/// Shows a long list in the scroll view on its node with only the cells that the view needs: a cell that leaves at
/// one end is bound to the next item and comes in at the other.
/// </summary>
public abstract partial class BaseController<T> : Component
{
    private readonly LinkedList<BaseCell<T>> cells = new();
    private readonly Stack<LinkedListNode<BaseCell<T>>> spareCells = new();
    private List<T> cellData = [];
    private float lastHead;

    public Direction scrollDirection { get; set; }

    /// <summary>The items run from the bottom up, or from right to left.</summary>
    public bool scrollReverse { get; set; }

    /// <summary>The cell template; unless set, the child "Cell".</summary>
    public Node cellObject
    {
        get => field ??= Node.Find("Cell")!;
        set;
    }

    public float defaultCellSize { get; set; } = 200;
    public float spacing { get; set; } = 20;
    public Padding contentPadding { get; set; }

    /// <summary>The margin around the view in which cells are kept.</summary>
    public float activePadding { get; set; }

    public ScrollView scrollRect => Node.Get<ScrollView>()!;

    /// <summary>Setting it starts the list afresh.</summary>
    public List<T> CellData
    {
        get => cellData;
        set
        {
            cellData = value;
            ReloadData(isReset: true);
        }
    }

    public IReadOnlyCollection<BaseCell<T>> Cells => cells;

    /// <summary>The first of the cells in use, found without an enumerator.</summary>
    protected BaseCell<T>? FirstCell => cells.First?.Value;

    public virtual float GetCellSize(int index) => defaultCellSize;

    public void ReloadData(bool isReset)
    {
        var length = Enumerable.Range(0, cellData.Count).Sum(GetCellSize) + spacing * Math.Max(cellData.Count - 1, 0);
        SetLength(Content, Math.Max(length + contentPadding.Total[Axis], ViewLength));
        if (isReset)
        {
            foreach (var cell in cells)
                cell.Node.Destroy();
            cells.Clear();
            scrollRect.NormalizedPosition = Content.AnchorMin;
        }
        for (var link = isReset ? null : cells.First; link is not null; link = link.Next)
        {
            var previous = link.Previous?.Value;
            var head = previous is null ? Head(link.Value) : Tail(previous) + spacing;
            UpdateCell(link.Value, previous?.dataIndex + 1 ?? link.Value.dataIndex);
            Place(link.Value, head);
        }
        FillCells();
        MakeSpareCells();
    }

    /// <summary>Brings the cells in line with where the content is now.</summary>
    public void OnScrollUpdate()
    {
        ReuseCells(ActiveHead - lastHead);
        FillCells();
        lastHead = ActiveHead;
    }

    protected override void OnAwake()
    {
        AnchorContent();
        scrollRect.Scrolled += OnScrollUpdate;
    }

    private void FillCells()
    {
        if (cells.Count == 0)
            Append(CreateCell());
        while (ActiveTail >= Tail(cells.Last!.Value) + spacing)
            Append(CreateCell());
        // Turning back can uncover an item before any cell has left at the far end.
        while (cells.First!.Value is { dataIndex: > 0 } first && ActiveHead < Head(first) - spacing)
            Prepend(CreateCell());
    }

    private void ReuseCells(float travelled)
    {
        if (cells.Count == 0)
            return;
        // A cell moves to the other end with its own link, so that scrolling allocates none.
        while (travelled > 0 && ActiveHead >= Tail(cells.First!.Value))
            Append(cells.First!);
        while (travelled < 0 && ActiveTail <= Head(cells.Last!.Value))
            Prepend(cells.Last!);
    }

    // Copying a cell is costly, so the cells that scrolling can need are all made before it starts. Each is shown for a
    // moment, with no item yet, so that its components wake now and not in the frame that scrolls it into view.
    private void MakeSpareCells()
    {
        var pitch = Math.Max(defaultCellSize + spacing, 1);
        var most = (int)((ViewLength + 2 * activePadding + defaultCellSize) / pitch) + 2;
        while (cells.Count + spareCells.Count < most)
        {
            var cell = CopyCell();
            cell.Node.Active = true;
            cell.Node.Active = false;
            spareCells.Push(new LinkedListNode<BaseCell<T>>(cell));
        }
    }

    // A spare comes with its link, so that taking it into use allocates nothing.
    private LinkedListNode<BaseCell<T>> CreateCell() => spareCells.TryPop(out var spare) ? spare : new(CopyCell());

    private BaseCell<T> CopyCell()
    {
        var cell = cellObject.Copy(Content).Get<BaseCell<T>>()!;
        cell.SetAnchors(Content.AnchorMin, Content.AnchorMax);
        return cell;
    }

    /// <param name="link">The cell's link: a new one, or one at the other end.</param>
    private void Append(LinkedListNode<BaseCell<T>> link)
    {
        var (cell, last) = (link.Value, cells.Last?.Value);
        var head = last is null ? LeadingPadding : Tail(last) + spacing;
        cell.Node.MoveToBack();
        UpdateCell(cell, last?.dataIndex + 1 ?? 0);
        Place(cell, head);
        if (link.List is not null)
            cells.Remove(link);
        cells.AddLast(link);
    }

    /// <param name="link">The cell's link: a new one, or one at the other end.</param>
    private void Prepend(LinkedListNode<BaseCell<T>> link)
    {
        var (cell, first) = (link.Value, cells.First!.Value);
        var (index, tail) = (first.dataIndex - 1, Head(first) - spacing);
        cell.Node.MoveToFront();
        UpdateCell(cell, index);
        Place(cell, tail - cell.Node.Rect.Size[Axis]);
        if (link.List is not null)
            cells.Remove(link);
        cells.AddFirst(link);
    }

    private void UpdateCell(BaseCell<T> cell, int index)
    {
        var hasItem = index >= 0 && index < cellData.Count;
        cell.dataIndex = index;
        cell.Node.Active = hasItem;
        SetLength(cell.Node, hasItem ? GetCellSize(index) : defaultCellSize);
        if (hasItem)
            cell.UpdateContent(cellData[index]);
    }
}
