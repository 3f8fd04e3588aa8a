namespace Zelkora.Engine;

/// <summary>Holds the one active scene. A scene is a function that fills a fresh root node.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Action<Node>> _builders = [];
    private readonly Node _holder;
    private SceneLoad? _pending;

    internal Scenes(Node holder) => _holder = holder;

    /// <summary>The active scene's name; empty before the first one.</summary>
    public string Current { get; private set; } = "";

    public void Define(string name, Action<Node> build) => _builders[name] = build;

    /// <summary>Replaces the active scene at the start of the next frame, or of the first one after it is allowed to.</summary>
    public SceneLoad Load(string name, bool allowActivation = true)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        return _pending = new SceneLoad(name) { AllowActivation = allowActivation };
    }

    internal void ActivatePending()
    {
        if (_pending is not { AllowActivation: true } load)
            return;
        _pending = null;
        _holder.DestroyChildren();
        Current = load.Name;
        Guard.Run(_holder.AddChild(load.Name).Stretch(), _builders[load.Name]);
        load.IsDone = true;
    }
}
