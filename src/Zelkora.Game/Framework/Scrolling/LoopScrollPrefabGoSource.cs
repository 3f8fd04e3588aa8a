namespace Zelkora.Game.Framework;

/// <summary>Lends a list its cells: pooled copies of one template.</summary>
public sealed class LoopScrollPrefabGoSource
{
    private readonly ObjectPool<Node> pool;
    private readonly Node prefabAnchor;

    /// <param name="prefab">The cell template.</param>
    /// <param name="prefabAnchor">Where the template waits, out of the way of the cells.</param>
    public LoopScrollPrefabGoSource(Node prefab, Node prefabAnchor)
    {
        (this.prefab, this.prefabAnchor) = (prefab, prefabAnchor);
        Node? content = prefab.Parent;
        pool = new(() => prefab.Copy(content), cell => cell.Active = true, cell => cell.Active = false);
    }

    public Node prefab { get; }

    /// <summary>Hides the template under its anchor.</summary>
    public void Reset()
    {
        prefab.Active = false;
        prefab.SetParent(prefabAnchor);
    }

    public Node GetObject() => pool.Get();

    public void ReturnObject(Node cell)
    {
        pool.Release(cell);
        // After the cells in use, so that the content's first children are always the rows on show.
        cell.MoveToFront();
    }
}
