namespace Zelkora.Engine;

/// <summary>A named rectangle in the scene tree. Sibling order is drawing order and layout order.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private bool _active = true;

    /// <summary>Makes a node that belongs nowhere yet; its components sleep until it is given a shown parent.</summary>
    public Node(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The node's own switch; an inactive node hides everything below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || !IsAlive)
                return;
            _active = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings } || SiblingIndex == value)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.InvalidateLayout();
            Repaint();
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node AddChild(string name)
    {
        var child = new Node(Stage, name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes the node the parent's last child.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepPlace">True keeps the node where it is on screen; false keeps its own values.</param>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        if (!IsAlive)
            return;
        if (!parent.IsAlive)
        {
            Destroy();
            return;
        }
        var place = WorldPosition;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.InvalidateLayout();
        RefreshSize();
        if (keepPlace)
            WorldPosition = place;
        RefreshShown();
        Repaint();
    }

    /// <summary>Draws the node above its siblings.</summary>
    public void MoveToFront() => SiblingIndex = (Parent?._children.Count ?? 1) - 1;

    /// <summary>Draws the node below its siblings.</summary>
    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Lets the node outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Persistent);

    /// <summary>The descendant at a path of names such as "img_bg/btn_ok", shown or not; ".." goes up.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var node = this;
        foreach (var range in path.Split('/'))
        {
            node = path[range] switch
            {
                "" or "." => node,
                ".." => node.Parent,
                var name => node.Child(name),
            };
            if (node is null)
                break;
        }
        return node;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends the node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        End();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Stage stage) => new(stage, "") { IsShown = true, Pivot = Vector2.Zero };

    internal void Repaint()
    {
        if (IsShown)
            Stage.NeedsDraw = true;
    }

    private Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    // The dead tree keeps its shape, so that code which runs just after a close can still look into it.
    private void End()
    {
        IsAlive = false;
        RefreshShown();
        foreach (var child in _children.ToArray())
            child.End();
        foreach (var component in _components)
            component.Destroy();
    }

    private void Detach()
    {
        Repaint();
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshShown()
    {
        // Flags first, callbacks after: a waking component must see its whole subtree as shown.
        if (!PropagateShown())
            return;
        Stage.NeedsDraw = true;
        SyncComponents();
    }

    private bool PropagateShown()
    {
        var shown = IsAlive && _active && Parent is { IsShown: true };
        if (shown == IsShown)
            return false;
        IsShown = shown;
        if (!shown)
            TimesHidden++;
        foreach (var child in _children)
            child.PropagateShown();
        return true;
    }

    /// <summary>Lets a routine notice that its node was hidden, even if it is shown again within the frame.</summary>
    internal int TimesHidden { get; private set; }
}
