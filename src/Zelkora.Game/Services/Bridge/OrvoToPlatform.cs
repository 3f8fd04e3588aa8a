/*
 * Funnels the game's requests to the host through one private Call, which passes on a method name
 * with its arguments and turns an exception into a log line and null. The typed wrappers make
 * false, 0 or an empty text of that null. Slow operations go through Request, which also adds a
 * handler to PlatformToOrvo.callback, where the outcome arrives as a message of its own. OpenPage
 * and GetSystemLanguage use the bridge directly, and a few members give fixed answers without
 * asking the host.
 */
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Services;

/// <summary>Every call from the game to its host. A call that fails is logged and gives its default.</summary>
public static class OrvoToPlatform
{
    private const int QuizScene = 2;
    private const int QuizzesBeforeBanner = 15;

    public static void ShowScratchCardAd() => Call("ShowScratchCardAd");

    public static void ShowBattleAd() => Call("ShowBattleAd");

    public static void PlayAds(int total) => Call("PlayAdsBridge", total);

    public static void PlaySubscribeAds() => Call("PlaySubscribeAdsBridge");

    /// <summary>The banner belongs to the quiz screen alone, and newcomers are spared it.</summary>
    public static void ShowBanner(int total, int scene)
    {
        Log.Info($"-------------================{scene}");
        // The host is called in either case, so the same line also hides the banner: scene 2 with
        // a total of 15 sends true, while a total of 14 or another scene sends false.
        Call("SetBannerActiveBridge", scene == QuizScene && total >= QuizzesBeforeBanner);
    }

    /// <summary>
    /// True only if the host's immediate answer is the bool true; a failed call, null or a value of
    /// another type counts as false. The outcome of the video itself goes to the handler.
    /// </summary>
    public static bool WatchVideo(Action<int, string> handler) => Request(handler, "WatchVideoBridge") is true;

    public static void Pay(ShopCfg row, Action<int, string> handler) => Request(handler, "PayBridge", row.GpId);

    public static void RestoreAll() => Call("RestoreAllBridge");

    /// <summary>Empty: the host has no store prices, so the shop shows those of its own table.</summary>
    public static string GetPriceByProductId(string id) => "";

    public static void Subscribe(string productId, Action<int, string> handler) =>
        Request(handler, "SubscribeBridge", productId);

    public static void GetSubscribeData(int sceneId, string entrance, Action<int, string> handler) =>
        Request(handler, "GetSubscribeDataBridge", sceneId, entrance);

    public static void CloseSubscribeView(int type) => Call("CloseSubscribeViewBridge", type);

    public static void EnterGame(long time) => Call("EnterGameBridge");

    public static void QuitGame() => Call("QuitGameBridge");

    public static void Share(string fileName) => Call("ShareBridge", fileName);

    public static void AcceptPrivacy() => Call("AcceptPrivacyBridge");

    public static void DeletePrivacy() => Call("DeletePrivacyBridge");

    /// <summary>
    /// Bypasses Call: without a host nothing happens, but an exception from the bridge reaches the
    /// caller.
    /// </summary>
    public static void OpenPage(EWebPage page) => HostLink.Current.Bridge?.OpenPage(page);

    public static LanguageCode GetSystemLanguage() => HostLink.Current.Bridge?.SystemLanguage ?? LanguageCode.English;

    public static void ChangeLanguage(LanguageCode language)
    {
        // A language without a case of its own is sent as "en", so a newly added one needs a line
        // here before the host can follow it.
        var code = language switch
        {
            LanguageCode.German => "de",
            LanguageCode.Japanese => "ja",
            LanguageCode.ChineseTraditional => "zh_TW",
            _ => "en",
        };
        Log.Info(code);
        Call("ChangeLanguageBridge", code);
    }

    public static void Upload103(
        string operationCode,
        string statisticsObject,
        string entrance,
        string tab,
        string remark
    ) => Call("Upload103Bridge", operationCode, statisticsObject, entrance, tab, remark);

    public static void UploadAfEvent(string name) => Call("UploadAfEvent", name);

    /// <summary>
    /// Only a boxed int is accepted: the text "12" would give 0, just as a failed call does.
    /// </summary>
    public static int GetVersionCode() => Call("GetVersionCodeBridge") as int? ?? 0;

    public static string GetVersionName() => CallForText("GetVersionNameBridge");

    /// <summary>
    /// The descriptor keeps the first non-empty text and answers from it afterwards. An empty one,
    /// as after a failed call, does not count as stored, so the next call asks the host again.
    /// </summary>
    public static string GetDevicesInfo() =>
        Stage.Current.Shared<DeviceDescriptor>().Get(() => CallForText("GetDevicesInfoBridge"));

    public static int GetFirstQuizType() => Call("GetQuizTypeBridge") as int? ?? 0;

    public static string GetPaCardData() => CallForText("GetPayCardDataBridge");

    public static string GetTreasureData() => CallForText("GetTreasureDataBridge");

    public static string GetSubscribeABData() => CallForText("GetSubscribeABDataBridge");

    public static string GetLotteryConfigAB() => CallForText("GetEventDataBridge");

    public static string GetABDataById(int id) => CallForText("GetABDataByIdBridge", id);

    public static bool IsIphoneXMachine() => false;

    public static bool IsBuyUser() => true;

    /// <summary>Does nothing: this platform has no review prompt.</summary>
    public static void OpenComment() { }

    /// <summary>
    /// Returns the host's immediate answer, not the outcome, which reaches the handler through
    /// callback. Fetching Instance also creates the receiver if the stage has none yet.
    /// </summary>
    private static object? Request(Action<int, string> handler, string method, params object[] arguments)
    {
        // Registered first, because a host may answer from inside the call.
        PlatformToOrvo.Instance.callback += handler;
        return Call(method, arguments);
    }

    /// <summary>
    /// Null and results that are not text both become an empty string, so callers cannot tell a
    /// failure from an empty answer.
    /// </summary>
    private static string CallForText(string method, params object[] arguments) =>
        Call(method, arguments) as string ?? "";

    private static object? Call(string method, params object[] arguments)
    {
        try
        {
            // Require throws when there is no host, which sends that case down the same path as a
            // host method that fails.
            return HostLink.Current.Require().Call(method, arguments);
        }
        catch (Exception failure)
        {
            Log.Info($"SendMessageToAndroid----------methodName: error{failure.Message}");
            // The wrappers' defaults rest on this null, through their "is true", "as int?" and "as
            // string" tests.
            return null;
        }
    }
}
