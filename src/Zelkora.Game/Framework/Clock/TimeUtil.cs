namespace Zelkora.Game.Framework;

/// <summary>The device's clock, and conversions between Unix time and the device's time zone.</summary>
public static class TimeUtil
{
    // Well inside the calendar at both ends, so that callers can still add days to what they get.
    private const double EarliestStamp = -6e10;
    private const double LatestStamp = 2.5e11;

    /// <summary>The device's local time, which the player can change. Daily rules use <see cref="TimeMgr"/>.</summary>
    public static DateTime DeviceNow => Stage.Current.Time.GetLocalNow().DateTime;

    /// <summary>Unix milliseconds by the device's clock.</summary>
    public static long GetTimeStamp() => Stage.Current.Time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The local time of a moment given in Unix seconds; one beyond the calendar is held at its edge.</summary>
    public static DateTime GetTimeByStamp(double seconds)
    {
        double held = Math.Clamp(double.IsNaN(seconds) ? 0 : seconds, EarliestStamp, LatestStamp);
        return ToLocal(DateTimeOffset.FromUnixTimeMilliseconds((long)Math.Round(held * 1000)));
    }

    public static DateTime ToLocal(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Stage.Current.Time.LocalTimeZone).DateTime;

    /// <summary>Unlike the framework's conversion, this accepts the hour that summer time skips.</summary>
    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Stage.Current.Time.LocalTimeZone.GetUtcOffset(local), DateTimeKind.Utc);
}
