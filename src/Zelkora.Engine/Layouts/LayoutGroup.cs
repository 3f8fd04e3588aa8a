namespace Zelkora.Engine;

/// <summary>Places a node's active children as one block.</summary>
public abstract class LayoutGroup : Layout
{
    private readonly List<Node> _members = [];

    public Padding Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the block sits in the room it has: (0, 1) is top left.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f, 0.5f);

    /// <summary>Sizes the node to the block: a row's width, a column's or a grid's height.</summary>
    public bool Fit
    {
        get;
        set => Change(ref field, value);
    }

    protected abstract void Arrange(List<Node> members);

    // Made when the node first shows, so that the first run, perhaps in a frame that scrolls it into view, allocates none.
    protected override void OnAwake() => _members.EnsureCapacity(Node.Children.Count);

    protected sealed override void Rebuild()
    {
        // By index, as a foreach over the read-only list would allocate its enumerator on every run.
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true } child && child.Get<IgnoreLayout>() is null)
                _members.Add(child);
        }
        Arrange(_members);
        _members.Clear();
    }

    /// <summary>Puts a child's lower left corner on a point of this node's space.</summary>
    protected static void Place(Node child, Vector2 corner) => child.LocalPosition = corner - child.Rect.Min;

    protected void Change<T>(ref T slot, T value)
    {
        slot = value;
        Invalidate();
    }
}
