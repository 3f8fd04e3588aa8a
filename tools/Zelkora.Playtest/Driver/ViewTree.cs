/*
 * Turns script paths into nodes and nodes back into paths, and works out where on the window a tap
 * gets through to a control. Nothing is cached: each query walks the stage's current tree, so its
 * answer holds only until the game next changes it. Finding and naming share one rule for
 * numbering siblings, so a path read from a place or description leads back to its node while the
 * tree stays the same.
 */
using System.Globalization;

namespace Zelkora.Playtest;

/// <summary>Finds views and their nodes on a stage by the names that scripts use, and names the nodes it is given.</summary>
internal sealed class ViewTree(Stage stage)
{
    /// <summary>
    /// Being odd, it puts the middle probe on the centre: across 90 pixels the probes lie at 5, 15
    /// and so on to 85, the fifth at 45.
    /// </summary>
    private const int ProbesPerSide = 9;

    /// <summary>Every built view, shown or not, bottom to top.</summary>
    public IEnumerable<Node> Views => ViewsUnder(stage.Root);

    /// <summary>
    /// False sorts before true and the sort is stable, so the last entry is the topmost shown view,
    /// or the topmost hidden one if none is shown.
    /// </summary>
    public Node? FindView(string view) =>
        Views.Where(root => root.TemplatePath == view).OrderBy(root => root.IsShown).LastOrDefault();

    /// <summary>
    /// An empty path gives the root itself; a null root or an unmatched step carries null through
    /// to the end.
    /// </summary>
    public static Node? Find(Node? root, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(root, (node, name) => node?.Children.FirstOrDefault(child => NameOf(child) == name));

    public static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    public Place PlaceOf(Node? node)
    {
        if (node is null)
            return default;
        var view = Views.FirstOrDefault(node.IsWithin);
        // Outside any view, the path runs from the stage's root and the view stays null.
        return new Place(view?.TemplatePath, PathOf(node, view ?? stage.Root));
    }

    /// <summary>
    /// An image without a sprite gives "", so that it differs from a node without an image, which
    /// gives null.
    /// </summary>
    public IEnumerable<NodeInfo> Describe(Node view) =>
        from node in Below(view)
        let rect = PixelsOf(node)
        select new NodeInfo(
            PathOf(node, view),
            node.IsShown,
            [.. new[] { rect.X, rect.Y, rect.Width, rect.Height }.Select(value => Math.Round(value, 1))],
            node.Get<Label>()?.Text,
            node.Get<Image>() is { } image ? image.Sprite?.Name ?? "" : null,
            node.Get<UIButton>()?.Key
        );

    public IEnumerable<Target> Targets() =>
        from node in Below(stage.Root)
        where Pointer.HandlerOf<ITapHandler>(node) == node
        let point = PointThatReaches(node)
        where point is not null
        let place = PlaceOf(node)
        select new Target(place.View, place.Path, (int)point.Value.X, (int)point.Value.Y);

    /// <summary>The node's rectangle in window pixels, with y down.</summary>
    public Rect PixelsOf(Node node)
    {
        // Layout comes first, as the rectangle read next depends on it.
        stage.UpdateLayouts();
        return node.WorldRect.Transform(stage.Screen.CanvasToPixels);
    }

    public Node? TakerAt(Vector2 pixel) => Pointer.HandlerOf<ITapHandler>(stage.Pointer.HitTest(pixel));

    /// <summary>The pixel nearest the node's centre at which a tap goes to its control.</summary>
    public Vector2? PointThatReaches(Node node)
    {
        // The control may be another node than the one asked about, so hits are compared with it.
        if (!node.IsShown || Pointer.HandlerOf<ITapHandler>(node) is not { } control)
            return null;
        var rect = PixelsOf(node);
        var probes =
            from row in Enumerable.Range(0, ProbesPerSide)
            from column in Enumerable.Range(0, ProbesPerSide)
            let point = Vector2.Round(rect.Min + rect.Size * new Vector2(column + 0.5f, row + 0.5f) / ProbesPerSide)
            orderby Vector2.Distance(point, rect.Center)
            select (Vector2?)point;
        // Sorted nearest first, the probes are hit-tested only until one succeeds. They are
        // nullable so that failure gives null, not the pixel (0, 0).
        return probes.FirstOrDefault(point => TakerAt(point!.Value) == control);
    }

    // A popup's mask and blank are built from templates too, but are no views.
    private static IEnumerable<Node> ViewsUnder(Node node) =>
        node.TemplatePath is { } path and not ("UI/Mask" or "UI/Blank")
        && path.StartsWith("UI/", StringComparison.Ordinal)
            ? [node]
            : node.Children.SelectMany(ViewsUnder);

    /// <summary>
    /// The root must be the node or one of its ancestors, since the recursion ends only there.
    /// </summary>
    private static string PathOf(Node node, Node root) =>
        node == root ? ""
        : node.Parent == root ? NameOf(node)
        : $"{PathOf(node.Parent!, root)}/{NameOf(node)}";

    /// <summary>
    /// Counts earlier siblings of the same name: the third "Item" becomes "Item[2]", the first
    /// stays "Item".
    /// </summary>
    private static string NameOf(Node node) =>
        node.Parent!.Children.TakeWhile(sibling => sibling != node).Count(sibling => sibling.Name == node.Name)
            is > 0
                and var earlier
            ? string.Create(CultureInfo.InvariantCulture, $"{node.Name}[{earlier}]")
            : node.Name;
}
