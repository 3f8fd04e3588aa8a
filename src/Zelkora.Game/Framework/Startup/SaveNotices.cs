namespace Zelkora.Game.Framework;

/// <summary>Tells the player when the save was replaced or cannot be written.</summary>
public sealed class SaveNotices : Singleton<SaveNotices>
{
    private const int TitleMessage = 1002;
    private const int RestoredMessage = 1003;
    private const int StartedAnewMessage = 1004;
    private const int SavingFailedMessage = 1005;

    private bool recoveryTold;
    private volatile SaveRecovery otherRecovery;

    /// <summary>The built-in server's data was damaged, which to the player is part of the save. For any thread.</summary>
    public void NoteDamage(bool restored) =>
        otherRecovery = restored ? SaveRecovery.Restored : SaveRecovery.StartedAnew;

    public void Watch() =>
        Stage.Current.Settings.SavingFailed += error =>
        {
            Log.Error(error.Message);
            // The last commit comes when the game has already been taken down.
            if (Stage.Current.Root.IsAlive)
                ToastControl.Instance.ToastMessage(SavingFailedMessage);
        };

    /// <summary>Opens a popup, once a run, if the save was found damaged.</summary>
    public void TellOfRecovery()
    {
        SaveRecovery recovery = Stage.Current.Settings.Recovery;
        if (recovery == SaveRecovery.None)
            recovery = otherRecovery;
        if (recoveryTold || recovery == SaveRecovery.None)
            return;
        recoveryTold = true;
        ConfigMgr tables = ConfigMgr.Instance;
        DialogControl.Instance.OpenMsgDialog(
            tables.GetMessage(TitleMessage),
            tables.GetMessage(recovery == SaveRecovery.Restored ? RestoredMessage : StartedAnewMessage)
        );
    }
}
