namespace Zelkora.Game.Framework;

/// <summary>Tells the player when the save was replaced, or cannot be written and when it can again.</summary>
public sealed class SaveNotices : Singleton<SaveNotices>
{
    private const int TitleMessage = 1002;
    private const int RestoredMessage = 1003;
    private const int StartedAnewMessage = 1004;
    private const int PartlyLostMessage = 1420;
    private const int ServerStartedAnewMessage = 2260;
    private const int NotSavingMessage = 2261;
    private const int SavingAgainMessage = 2262;

    /// <summary>Keeps the server's recovery until it is told, as the store keeps its own.</summary>
    private const string UntoldServerRecovery = "server.untold_recovery";

    private bool recoveryTold;
    private volatile SaveRecovery serverRecovery;

    /// <summary>The built-in server's data was damaged, which to the player is part of the save. For any thread.</summary>
    public void NoteDamage(bool restored) =>
        serverRecovery = restored ? SaveRecovery.Restored : SaveRecovery.StartedAnew;

    public void Watch()
    {
        SettingsStore settings = Stage.Current.Settings;
        if (serverRecovery != SaveRecovery.None)
            settings.SetInt(UntoldServerRecovery, (int)serverRecovery);
        settings.SavingFailed += TellOfFailure;
        settings.SavingResumed += TellOfResumption;
    }

    /// <summary>
    /// Opens a popup, once a run, if the save was found damaged, at this start or at one that ended before it could
    /// tell. The server's data holds no coins or levels: its loss alone is told as what it is.
    /// </summary>
    public void TellOfRecovery()
    {
        SettingsStore settings = Stage.Current.Settings;
        var server = (SaveRecovery)settings.GetInt(UntoldServerRecovery);
        MessageKey[] messages = (settings.Recovery, server) switch
        {
            (SaveRecovery.StartedAnew, _) => [StartedAnewMessage],
            (var save, SaveRecovery.StartedAnew) => [.. MessagesOf(save), ServerStartedAnewMessage],
            (SaveRecovery.None, var other) => MessagesOf(other),
            (var save, _) => MessagesOf(save),
        };
        if (recoveryTold || messages.Length == 0)
            return;
        recoveryTold = true;
        ConfigMgr tables = ConfigMgr.Instance;
        DialogControl.Instance.OpenMsgDialog(
            tables.GetMessage(TitleMessage),
            string.Join("\n\n", messages.Select(key => tables.GetMessage(key)))
        );
        settings.RecoveryTold();
        settings.Delete(UntoldServerRecovery);
    }

    /// <summary>A toast would be gone before the player took it in, and this matters until the disk has room.</summary>
    private static void TellOfFailure(StorageException error)
    {
        Log.Error(error.Message);
        // The last commit comes when the game has already been taken down.
        if (!Stage.Current.Root.IsAlive)
            return;
        ConfigMgr tables = ConfigMgr.Instance;
        DialogControl.Instance.OpenMsgDialog(tables.GetMessage(TitleMessage), tables.GetMessage(NotSavingMessage));
    }

    private static void TellOfResumption()
    {
        if (!Stage.Current.Root.IsAlive)
            return;
        if (
            UIMgr.Instance.GetViewInstance<MsgView>() is { IsOpen: true } notice
            && notice.Message == ConfigMgr.Instance.GetMessage(NotSavingMessage)
        )
            notice.Close();
        ToastControl.Instance.ToastMessage(SavingAgainMessage);
    }

    private static MessageKey[] MessagesOf(SaveRecovery recovery) =>
        recovery switch
        {
            SaveRecovery.None => [],
            SaveRecovery.Restored => [RestoredMessage],
            SaveRecovery.PartlyLost => [PartlyLostMessage],
            _ => [StartedAnewMessage],
        };
}
