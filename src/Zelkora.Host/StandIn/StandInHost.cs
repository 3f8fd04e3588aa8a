/*
 * Receives the game's bridge calls by name, acts on them and returns what the game expects at
 * once. Answers that need the player go through the one prompt queue, which the store and both
 * sign-in services share, and reach the game in a later frame through the messenger or a callback.
 * Consent, purchases and the device id live in HostMemory, while the fixed replies come from
 * HostSettings.
 */
namespace Zelkora.Host;

/// <summary>Stands in for the phone's host app: it answers every call, shows no adverts and reports to nobody.</summary>
public sealed class StandInHost : IHostBridge
{
    private const int LivesExperiment = 881;

    private static readonly Version AppVersion = typeof(StandInHost).Assembly.GetName().Version!;

    private readonly HostSettings settings;
    private readonly IReadOnlyDictionary<EWebPage, string?> links;
    private readonly Action<string>? openUrl;
    /// <summary>
    /// Field initialisers run before the constructor body, so the stage must be the current one
    /// before a StandInHost is created.
    /// </summary>
    private readonly HostMessenger messenger = Stage.Current.Persistent.AddChild("Host").Add<HostMessenger>();
    private readonly HostMemory memory = new(Stage.Current.Settings);
    private readonly HostPrompts prompts;
    private readonly StandInStore store;
    /// <summary>
    /// Starts as the configured language and follows ChangeLanguageBridge. Only Descriptor reports
    /// it; SystemLanguage stays with the setting.
    /// </summary>
    private string language;

    internal StandInHost(ZelkoraSettings settings, Action<string>? openUrl)
    {
        this.settings = settings.Host;
        this.openUrl = openUrl;
        links = settings.Links;
        language = settings.Host.Language;
        prompts = new HostPrompts(settings.Host.Answer, messenger);
        store = new StandInStore(prompts, messenger, memory, settings.Host.Offer);
        Facebook = new StandInFacebook(new(ESignIn.Facebook, prompts, memory), messenger);
        Google = new StandInGoogle(new(ESignIn.Google, prompts, memory));
    }

    /// <summary>Raised for every call from the game, with the method's name and its arguments.</summary>
    public event Action<string, IReadOnlyList<object>>? Called;

    public LanguageCode SystemLanguage =>
        settings.Language switch
        {
            "de" => LanguageCode.German,
            "ja" => LanguageCode.Japanese,
            "zh_TW" => LanguageCode.ChineseTraditional,
            _ => LanguageCode.English,
        };

    public IFacebookSignIn Facebook { get; }

    public IGoogleSignIn Google { get; }

    /// <summary>
    /// Version 1.2.3 gives 10203. Numbers keep the order of versions only while minor and build
    /// stay below 100.
    /// </summary>
    private static int VersionCode => AppVersion.Major * 10000 + AppVersion.Minor * 100 + AppVersion.Build;

    public object? Call(string method, IReadOnlyList<object> arguments)
    {
        Called?.Invoke(method, arguments);
        // An argument counts only if it is a single string; any other list reaches Act as "". Act
        // runs before the reply is built, so a reply already reflects the call's effect.
        Act(method, arguments is [string text] ? text : "");
        // True for WatchVideoBridge does not mean that the video was accepted: that outcome
        // follows later as a WatchVideo notice from the store.
        return method switch
        {
            "WatchVideoBridge" => true,
            "GetVersionCodeBridge" => VersionCode,
            "GetVersionNameBridge" => AppVersion.ToString(3),
            "GetDevicesInfoBridge" => Descriptor(),
            "GetQuizTypeBridge" => 0,
            "GetPayCardDataBridge" => settings.PayCard,
            "GetTreasureDataBridge" => settings.Treasure,
            "GetSubscribeABDataBridge" => settings.Subscription,
            "GetEventDataBridge" => settings.Lottery,
            "GetABDataByIdBridge" => arguments is [LivesExperiment] ? settings.Lives : "",
            _ => null,
        };
    }

    public void OpenPage(EWebPage page)
    {
        // ZelkoraSettings makes an entry for each EWebPage, so the lookup finds its key, and null
        // means that no address is set.
        if (links[page] is { } address)
            openUrl?.Invoke(address);
        else
            ToastControl.Instance.ToastMessage((int)HostText.NoPage);
    }

    /// <summary>The last of these, the privacy check, is what lets the game in.</summary>
    internal void SendStartUpMessages()
    {
        messenger.Send("OrvoLog", settings.Log);
        messenger.Send("UseOfficialServer", true);
        messenger.Send("SetUseNetWorkTime", true);
        // The value is worked out now, when the message is queued, and not on delivery. It is sent
        // as "0" too, when consent is stored or the region needs none.
        messenger.Send("ShowPrivateDialog", settings.ConsentRegion && !memory.HasConsent);
    }

    // Calls about adverts, the banner and analytics are heard and need no more than that.
    private void Act(string method, string argument)
    {
        switch (method)
        {
            case "WatchVideoBridge":
                store.WatchVideo();
                break;
            case "PayBridge":
                store.Pay(argument);
                break;
            case "SubscribeBridge":
                store.Subscribe();
                break;
            case "GetSubscribeDataBridge":
                store.SendOffer();
                break;
            case "RestoreAllBridge":
                store.RestoreAll();
                break;
            case "AcceptPrivacyBridge" or "DeletePrivacyBridge":
                // Withdrawing deletes the stored consent, so the next start in a consent region
                // sends ShowPrivateDialog as on again.
                memory.HasConsent = method == "AcceptPrivacyBridge";
                break;
            case "ChangeLanguageBridge":
                language = argument;
                break;
            // A path with no file behind it matches no case, and the call passes without a sheet
            // or toast.
            case "ShareBridge" when Stage.Current.Files.Exists(argument):
                prompts.Tell(HostQuestion.Shared(Stage.Current.Files.PathOf(argument)), (int)HostText.PictureSaved);
                break;
            case "QuitGameBridge":
                Stage.Current.Quit();
                break;
        }
    }

    /// <summary>
    /// Reading DeviceId creates and stores an id the first time, so later calls and runs on the
    /// same store report the same one.
    /// </summary>
    private string Descriptor() =>
        Json.Write(
            new
            {
                did = memory.DeviceId,
                country = settings.Country,
                lang = language,
                app_version_number = VersionCode,
            }
        );
}
