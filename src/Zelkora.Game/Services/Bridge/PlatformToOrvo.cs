/*
 * Takes the host's messages by name and turns each into a change in the game. Receive hands a
 * message to Dispatch and logs a FormatException instead of passing it on. Response splits its
 * text into code and payload and raises callback, to which OrvoToPlatform adds a handler before it
 * calls the host; ResponseAsync does so at the end of the frame. The stage keeps one instance,
 * which Instance finds or creates, and OnAwake removes a further one.
 */
using System.Collections;
using Zelkora.Game.Quiz;
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Services;

/// <summary>Receives the host's messages, and hands the results of its slow operations to whoever waits for them.</summary>
public sealed class PlatformToOrvo : Component
{
    private const int VipRestoredMessage = 16;

    /// <summary>Every handler hears every result, as (code, payload), and removes itself when it has had its own.</summary>
    public event Action<int, string>? callback;

    public static PlatformToOrvo Instance =>
        Stage.Current.Find<PlatformToOrvo>()
        ?? Stage.Current.Persistent.AddChild(nameof(PlatformToOrvo)).Add<PlatformToOrvo>();

    /// <summary>False sends all requests to the test servers of the tuning table.</summary>
    public bool IsOfficialServer { get; private set; } = true;

    private static bool IsLoading => Stage.Current.Scenes.Current == "Loading";

    /// <summary>Acts on one message. One that makes no sense is logged and has no effect.</summary>
    public void Receive(string message, string argument)
    {
        try
        {
            Dispatch(message, argument);
        }
        catch (FormatException fault)
        {
            Log.Error($"Host message {message} rejected: {fault.Message}");
        }
    }

    protected override void OnAwake()
    {
        if (Stage.Find<PlatformToOrvo>() is null)
            Stage.Provide(this);
        else
            Remove();
    }

    /// <summary>
    /// A message that arrives in the loading scene is dropped, not kept for later. One that repeats
    /// the present state is ignored too, so the restored toast appears only on a change from off to
    /// on.
    /// </summary>
    private static void ResetVip(bool on)
    {
        if (IsLoading || on == SubscribeModel.Instance.IsVip)
            return;
        SubscribeModel.Instance.IsVip = on;
        if (on)
            ToastControl.Instance.ToastMessage(VipRestoredMessage);
    }

    /// <summary>
    /// Acts only on a switch to on, outside the loading scene and while Lottery_Switch is off;
    /// otherwise the message has no effect.
    /// </summary>
    private static void NotifyUpdateChannel(bool on)
    {
        if (!on || IsLoading || QuizModel.Instance.Lottery_Switch)
            return;
        Utils.Upload103Default("zmk_desc_show", "", "buy");
        IntroCtrl.Instance.OpenScratchGiftCard(MainMgr.BackToLoadingScene);
    }

    private void Dispatch(string message, string argument)
    {
        switch (message)
        {
            case "OrvoLog":
                OrvoLog(HostResult.IsOn(argument));
                break;
            case "GiveCoins":
                CurrencyModel.Instance.AddCoins(HostResult.Number(argument));
                break;
            case "ShowPrivateDialog":
                // Without a LoadingMgr the argument is not even read, so a malformed one goes
                // unreported.
                LoadingMgr.Instance?.ShowPrivate(HostResult.IsOn(argument));
                break;
            case "UseOfficialServer":
                IsOfficialServer = HostResult.IsOn(argument);
                break;
            case "ResetVip":
                ResetVip(HostResult.IsOn(argument));
                break;
            case "ResetNoAds":
                CurrencyControl.Instance.ResetNoAds(HostResult.IsOn(argument));
                break;
            case "SetUseNetWorkTime":
                TimeMgr.Instance.IsUseNetTime = HostResult.IsOn(argument);
                break;
            case "NotifyUpdateChannel":
                NotifyUpdateChannel(HostResult.IsOn(argument));
                break;
            case "Response":
                Response(argument);
                break;
            case "ResponseAsync":
                StartRoutine(ResponseAsync(argument));
                break;
            default:
                throw new FormatException("There is no such message.");
        }
    }

    private void OrvoLog(bool on)
    {
        Stage.Logger.Enabled = on;
        if (!on)
            return;
        Node.Add<FPSShow>();
        Node.Add<Framework.Debugging.Console>();
    }

    private void Response(string result)
    {
        // Splits at the first colon only, so the payload may contain more: "7:a:b" gives code 7
        // and payload "a:b", and "7:" an empty payload. Text without a colon, or with a code that
        // is no integer, is rejected before any handler hears of it.
        if (result.Split(':', 2) is not [var code, var payload])
            throw new FormatException("A code and a colon were expected.");
        var number = HostResult.Number(code);
        callback?.Invoke(number, payload);
    }

    private IEnumerator ResponseAsync(string result)
    {
        yield return Wait.EndOfFrame;
        // Goes back through Receive because the routine resumes outside the try block that started
        // it; calling Response directly would let a FormatException escape.
        Receive("Response", result);
    }
}
