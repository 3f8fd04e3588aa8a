/*
 * Keeps the stored dates and counters that depend on the current time. NoteInstall acts only while
 * no install time is stored; RenewIfNewDay acts once per calendar day, because it moves its own
 * reference date forward.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>What start-up does once it knows the date: note the install, and on a new day renew the daily allowances.</summary>
internal static class DayStart
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public static void NoteInstall(DateTime now)
    {
        if (Prefs.InstallTime != 0)
        {
            Log.Info(DateText.Format(TimeUtil.GetTimeByStamp(Prefs.InstallTime)));
            return;
        }
        Prefs.InstallTime = (float)(TimeUtil.ToUtc(now) - DateTime.UnixEpoch).TotalSeconds;
        Prefs.OpenAppSecondDay++;
        Log.Info("首次安装！");
    }

    public static void RenewIfNewDay(DateTime now)
    {
        if (Utils.getNaturalDaysBetween(now, Prefs.ResetFreeSpinTime) < 1)
            return;
        Prefs.FreeSpinWheelTimes = ConfigMgr.Instance.Global.FreeSpinTimes;
        Prefs.ResetFreeSpinTime = now;
        Prefs.bShowCostCoinTipsForBoomToday = false;
        Prefs.bShowCostCoinTipsForPassToday = false;
        // The event goes out only as the count reaches 2; later days raise it further and send
        // nothing.
        if (++Prefs.OpenAppSecondDay == 2)
            OrvoToPlatform.UploadAfEvent("af_secondary_stay");
    }
}
