namespace Zelkora.Game.Rewards;

/// <summary>The limits on extra cards: the daily cap, and the rest between two spins.</summary>
public sealed class MoreCardItem
{
    /// <summary>Seconds from one spin to the next.</summary>
    public const int CodeTime = 1800;
    public const int LimitTimes = 10;

    public event Action? onStatusChange;

    /// <summary>The cards that may still be claimed today.</summary>
    public int limitCount
    {
        get;
        set
        {
            field = value;
            onStatusChange?.Invoke();
        }
    } = LimitTimes;

    public static double SecondsSinceSpin =>
        (TimeMgr.Instance.NowTime - PlayerPrefsMgr.Instance.lastMoreCardTime).TotalSeconds;

    /// <summary>The time until the next spin; null when there is none to wait, or the last spin lies in the future.</summary>
    public static TimeSpan? RestLeft =>
        SecondsSinceSpin is >= 0 and < CodeTime and var seconds ? TimeSpan.FromSeconds(CodeTime - seconds) : null;
}
