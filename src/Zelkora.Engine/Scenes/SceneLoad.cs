namespace Zelkora.Engine;

/// <summary>A scene on its way in. It waits for as long as its activation is held back.</summary>
public sealed class SceneLoad(string name) : IAwaited
{
    public string Name => name;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
}
