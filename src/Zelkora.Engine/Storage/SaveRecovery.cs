namespace Zelkora.Engine;

/// <summary>What had to be done about the save when it was opened.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save, or some of its entries, was damaged, and the last good copy took its place.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good copy.</summary>
    StartedAnew,

    /// <summary>Some entries were damaged and the last good copy held no readable value for them.</summary>
    PartlyLost,
}
