namespace Zelkora.Game.Services;

/// <summary>Runs a client's requests on a node of its own, so that they outlive views and scenes.</summary>
public sealed class NetBehaviour : Component, IUpdatable
{
    /// <summary>Runs once a frame.</summary>
    public Action? updateHandler { get; set; }

    public static NetBehaviour Create(string name) => Stage.Current.Persistent.AddChild(name).Add<NetBehaviour>();

    public void Update() => updateHandler?.Invoke();
}
