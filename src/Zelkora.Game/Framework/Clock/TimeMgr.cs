using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>
/// The game clock: set once from the server, then moved by elapsed real time, so that changing the device's clock
/// earns no daily rewards.
/// </summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    private bool isUseNetTime = true;
    private DateTime m_NetTime;
    private double? m_LastSyncTime;

    /// <summary>The local game time. The device's time stands in until the clock has been set.</summary>
    public DateTime NowTime =>
        m_LastSyncTime is { } syncedAt ? m_NetTime.AddSeconds(RealTime - syncedAt) : TimeUtil.DeviceNow;

    public DateTime BeijingTime => TimeUtil.ToUtc(NowTime).AddHours(8);

    /// <summary>Whether the clock is set from the server or from the device. Has no effect once it is set.</summary>
    public bool IsUseNetTime
    {
        get => isUseNetTime;
        set
        {
            isUseNetTime = value;
            GetGameTime(null);
        }
    }

    /// <summary>The device's time at which the limited sale ends.</summary>
    public DateTime LimitSaleEnd =>
        (DateText.Parse(PlayerPrefsMgr.Instance.FirstPlayTime) ?? TimeUtil.DeviceNow).AddHours(
            ConfigMgr.Instance.Global.Limit
        );

    private static double RealTime => Stage.Current.Clock.RealTime;

    /// <summary>Unix seconds of a local time, rounded up.</summary>
    public static int GetSeconds(DateTime time) =>
        (int)Math.Ceiling((TimeUtil.ToUtc(time) - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Sets the clock if it is not set yet and its source is ready, then passes on the time.</summary>
    public void GetGameTime(Action<DateTime>? cb)
    {
        if (m_LastSyncTime is null && SourceTime() is { } time)
        {
            m_NetTime = time;
            m_LastSyncTime = RealTime;
        }
        cb?.Invoke(NowTime);
    }

    /// <summary>Whether the limited sale, which counts from the first play by the device's clock, is still on.</summary>
    public bool HasLimitSale()
    {
        DateTime end = LimitSaleEnd;
        bool running = end > TimeUtil.DeviceNow;
        Log.Info("===========================");
        Log.Info($"{running}");
        return running;
    }

    private DateTime? SourceTime()
    {
        if (!isUseNetTime)
            return TimeUtil.DeviceNow;

        // Before the first reply the timestamp is 0, which would fix the clock in 1970 for good.
        long stamp = WebApi.Instance.ServerTimestamp;
        return stamp > 0 ? Utils.LongTimeToLocalTime(stamp) : null;
    }
}
