namespace Zelkora.Playtest;

public sealed partial class GameDriver
{
    private Node? _preview;

    public string Scene => Stage.Scenes.Current;

    /// <summary>The template paths of the views on screen, bottom to top.</summary>
    public IReadOnlyList<string> Views =>
        [
            .. from view in _tree.Views
            where view.IsShown && (_preview is null || view.IsWithin(_preview))
            select view.TemplatePath,
        ];

    public bool IsOpen(string view) => Views.Contains(view);

    public void WaitForView(string view, double seconds = 20) => WaitUntil(() => IsOpen(view), seconds, view);

    public void WaitForClose(string view, double seconds = 20) =>
        WaitUntil(() => !IsOpen(view), seconds, $"{view} to close");

    /// <summary>A view's node. From the second on, siblings of one name are "name[1]", "name[2]" and so on.</summary>
    public Node Find(string view, string path = "") =>
        TryFind(view, path) ?? throw Failure($"There is no {view} {path}".TrimEnd());

    public Node? TryFind(string view, string path) => ViewTree.Find(_tree.FindView(view), path);

    public bool IsShown(string view, string path) => TryFind(view, path)?.IsShown == true;

    /// <summary>The text on the node, or on the first label below it.</summary>
    public string Text(string view, string path) =>
        Find(view, path).GetInChildren<Label>()?.Text ?? throw Failure($"{view} {path} has no text");

    /// <summary>Every text that a view shows.</summary>
    public IReadOnlyList<string> Texts(string view) => [.. LabelsOf(view).Select(label => label.Text)];

    /// <summary>The name of the sprite on the node.</summary>
    public string? SpriteOf(string view, string path) => Find(view, path).Get<Image>()?.Sprite?.Name;

    public IReadOnlyList<NodeInfo> Tree(string view) => [.. _tree.Describe(Find(view))];

    /// <summary>Each control that a tap would reach now.</summary>
    public IReadOnlyList<Target> Targets() => [.. _tree.Targets()];

    /// <summary>Every shown node that handles something, such as taps or drags, whether or not it is covered.</summary>
    public IEnumerable<Node> Handlers<T>() =>
        Stage
            .Root.GetAllInChildren<Component>()
            .Where(part => part is T && part.IsRunning)
            .Select(part => part.Node)
            .Distinct();

    public Place PlaceOf(Node node) => _tree.PlaceOf(node);

    /// <summary>A pixel at which a tap on the node goes to its control; null if there is none.</summary>
    public Vector2? PointThatReaches(Node node) => _tree.PointThatReaches(node);

    /// <summary>Lays out one template alone, over the game. No view takes it away again.</summary>
    public void Show(string? view)
    {
        Stage.Assets.Components.Add(typeof(IView).Assembly);
        var template = view is null
            ? null
            : Stage.Assets.LoadTemplate(view) ?? throw Failure($"There is no template {view}");
        _preview?.Destroy();
        _preview = null;
        if (template is null)
            return;
        _preview = Stage.Overlay.AddChild("Preview").Stretch();
        _preview.Add(new Image { Color = new Color(0.1f, 0.08f, 0.2f, 1), BlocksPointer = true });
        template.Instantiate(_preview).Active = true;
        Step();
    }

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Stage.CapturePng());
    }

    private IEnumerable<Label> LabelsOf(string view) =>
        _tree.FindView(view)?.GetAllInChildren<Label>().Where(label => label.IsRunning) ?? [];
}
