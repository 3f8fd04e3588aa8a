using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Runs the loading scene: the privacy gate of a cold start, or the clearing-up after a return from the game.</summary>
public sealed class LoadingMgr : Component
{
    private bool privacyAnswered;

    /// <summary>The manager of the latest loading scene; null before the first.</summary>
    public static LoadingMgr? Instance => Stage.Current.Find<LoadingMgr>();

    /// <summary>It outlives this scene: the main scene closes it once the home screen is up.</summary>
    public LoadingView? m_LoadingView { get; private set; }

    /// <summary>The host's answer to whether the player must consent first. Only a cold start's first answer counts.</summary>
    public void ShowPrivate(bool show)
    {
        if (privacyAnswered || GameModel.Instance.InGame)
            return;
        privacyAnswered = true;
        if (show)
        {
            PlayerPrefsMgr.Instance.IsEU = true;
            new PrivacyAccept().Open();
        }
        else
            EnterGame();
    }

    public void EnterGame()
    {
        PlayerPrefsMgr prefs = PlayerPrefsMgr.Instance;
        if (!GameModel.Instance.InGame)
        {
            OldUserDataTransfer.GameData();
            if (prefs.IsNewUser)
                prefs.SwitchForClear = 1;
        }
        prefs.IsNewUser = false;
        m_LoadingView = new LoadingView();
        m_LoadingView.Open();
    }

    protected override void OnAwake()
    {
        Stage.Provide(this);
        Stage.TargetFrameRate = 60;
        FontMgr.Instance.LoadFont();
    }

    protected override void OnStart()
    {
        if (!GameModel.Instance.InGame)
            return;
        UIMgr.Instance.CloseAllViewImmediate();
        ResMgr.Instance.ClearPrefabCache();
        Stage.UnloadUnusedAssets();
        EnterGame();
    }
}
