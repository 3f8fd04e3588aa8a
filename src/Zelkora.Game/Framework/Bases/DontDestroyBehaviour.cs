namespace Zelkora.Game.Framework;

/// <summary>Keeps its node across scene changes.</summary>
public class DontDestroyBehaviour : Component
{
    protected override void OnAwake()
    {
        if (Node.Parent != Stage.Persistent)
            Node.KeepAcrossScenes();
    }
}
