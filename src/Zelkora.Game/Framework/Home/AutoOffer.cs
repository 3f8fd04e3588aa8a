using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>Decides when the subscription offer opens by itself, by the rule that the host has chosen.</summary>
internal static class AutoOffer
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    private static AutoShowScene? Rule =>
        !Prefs.IsVip && SubscribeControl.Instance.SubCanAutoShow() ? SubscribeControl.Instance.GetSubShowScene() : null;

    public static void OnEntry()
    {
        bool due = Rule switch
        {
            null => false,
            AutoShowScene.ENTER_MAIN_SHOW => DaysSinceFirstPlay() >= 1,
            AutoShowScene.ENTER_GAME_SHOW_ONCE_DAY => DaysSinceLastOffer() >= 1 || Prefs.FirstShowSubView,
            _ => true,
        };
        if (due)
            Open();
    }

    /// <summary>Whether the offer is held back from the entry, for the second sight of the home screen.</summary>
    public static bool WaitsForSecondShowing() =>
        Rule is { } rule && DaysSinceFirstPlay() < 1 && rule == AutoShowScene.ENTER_MAIN_SHOW;

    public static void Open() => SubscribeControl.Instance.OpenSubscribeView("open");

    private static double DaysSinceFirstPlay() =>
        DaysSince(DateText.Parse(Prefs.FirstPlayTime) ?? TimeUtil.DeviceNow, "安装天数：");

    private static double DaysSinceLastOffer() => DaysSince(Prefs.ShowSubViewTime, "订阅打开间隔天数：");

    private static double DaysSince(DateTime then, string logged)
    {
        double days = Utils.getNaturalDaysBetween(TimeMgr.Instance.NowTime, then);
        Log.Info($"{logged}{days}");
        return days;
    }
}
