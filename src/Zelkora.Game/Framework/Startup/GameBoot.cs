using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The game's entry point and its two scenes.</summary>
public static class GameBoot
{
    public const string LoadingScene = "Loading";
    public const string MainScene = "Main";

    /// <summary>Opens the loading scene with the next frame. It then waits for the host's privacy check.</summary>
    public static void Start()
    {
        Scenes scenes = Stage.Current.Scenes;
        scenes.Define(LoadingScene, BuildLoadingScene);
        scenes.Define(MainScene, root => root.Add<MainMgr>());
        scenes.Load(LoadingScene);
        SaveNotices.Instance.Watch();
        Sunburst.PrepareShading();
    }

    private static void BuildLoadingScene(Node root)
    {
        // The back key and the host's messages need their listeners from the first frame on.
        _ = UIMgr.Instance;
        _ = PlatformToOrvo.Instance;
        ResMgr.Instance.LoadPrefab("Prefabs/Splash")?.Instantiate(root);
        root.Add<LoadingMgr>();
    }
}
