namespace Zelkora.Engine;

public sealed partial class Node
{
    internal Template? Origin { get; init; }

    /// <summary>The path of the template whose root this node is; null for any other node.</summary>
    public string? TemplatePath => Origin?.Path;

    /// <summary>
    /// Builds this part of its template once more, with this node's present place and switch. Other changes made by code
    /// are not copied.
    /// </summary>
    public Node Copy(Node? parent = null) =>
        (Origin ?? throw new InvalidOperationException($"'{Path}' was not built from a template.")).Instantiate(
            parent ?? Parent!,
            Placement.Of(this),
            Active
        );
}
