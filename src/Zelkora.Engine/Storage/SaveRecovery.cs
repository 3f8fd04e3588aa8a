namespace Zelkora.Engine;

/// <summary>What had to be done about the save when it was opened.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save was damaged and its last good copy took its place.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good copy.</summary>
    StartedAnew,
}
