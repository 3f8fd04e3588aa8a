/*
 * Passes static calls straight on to OrvoToPlatform and keeps nothing between them. The three
 * event methods form a chain: the shorter ones fill the fields they lack with empty strings and
 * end in Upload103, which makes the only upload call.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

// Analytics events, facts about the app and links: all of them go through the host.
public static partial class Utils
{
    public static void Upload103(
        string operationCode,
        string statisticsObject,
        string entrance,
        string tab,
        string remark
    ) => OrvoToPlatform.Upload103(operationCode, statisticsObject, entrance, tab, remark);

    /// <summary>
    /// Leaves the statistics object and the remark empty: BaseView.Open passes its Path as the
    /// entrance, so that event carries just a code and a path.
    /// </summary>
    public static void Upload103Default(string operationCode, string entrance = "", string tab = "") =>
        Upload103(operationCode, "", entrance, tab, "");

    /// <summary>
    /// Differs from Upload103Default in that the entrance must be given.
    /// </summary>
    public static void Upload103WithEntrance(string operationCode, string entrance) =>
        Upload103Default(operationCode, entrance);

    public static void EnterGame(long nowTime) => OrvoToPlatform.EnterGame(nowTime);

    public static int GetVersionCode() => OrvoToPlatform.GetVersionCode();

    /// <summary>The device's country code; empty when the host names none.</summary>
    public static string GetCountry() => Json.Parse(OrvoToPlatform.GetDevicesInfo()).Text("country") ?? "";

    public static void GotoRate() => OrvoToPlatform.OpenPage(EWebPage.Store);

    public static void GoToTermsOfUser() => OrvoToPlatform.OpenPage(EWebPage.Terms);

    public static void GoToGuidelines() => OrvoToPlatform.OpenPage(EWebPage.Guidelines);

    public static void GoToPrivacyPolicy() => OrvoToPlatform.OpenPage(EWebPage.Privacy);

    public static void GoToGDPRPrivacyPolicy() => OrvoToPlatform.OpenPage(EWebPage.PrivacyNotice);
}
