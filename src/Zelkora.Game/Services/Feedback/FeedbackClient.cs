using System.Collections;

namespace Zelkora.Game.Services;

/// <summary>Sends the player's feedback: one unsigned GET, with no retry.</summary>
public sealed class FeedbackClient : Singleton<FeedbackClient>
{
    private const float TIME_OUT = 5;
    private const string Route = "/userfeedback/interface/clientfeedback.jsp";
    private const string ProductNumber = "238";

    /// <summary>The reply is a result code, or at most an error page.</summary>
    private const int MaxReplyLength = 64 << 10;

    private static string VersionName => typeof(FeedbackClient).Assembly.GetName().Version!.ToString(3);

    /// <summary>A routine for the caller to run. It calls back once, with whether the service took the feedback.</summary>
    public IEnumerator Request(int category, string detail, string contact, Action<bool> callback)
    {
        NetIndicatorCtrl.Instance.Show(true);
        var url =
            $"{ServerAccess.Current.Feedback}{Route}?pid={ProductNumber}"
            + $"&contact={Escape(contact)}&detail={Escape(detail)}&versioncode={Utils.GetVersionCode()}"
            + $"&type={category}&versionname={VersionName}"
            + $"&devinfo={Escape($"Country={Utils.GetCountry()}\n")}";
        Log.Info(LogSafe.Url(url));

        var upload = new TimedRequest(new WebRequest("GET", url) { MaxBodyLength = MaxReplyLength }, TIME_OUT);
        yield return upload;

        NetIndicatorCtrl.Instance.Show(false);
        if (upload.Request.Error is { } error)
        {
            Log.Error(upload.TimedOut ? $"network timeout, url: {LogSafe.Url(url)}, timeout: {TIME_OUT}" : error);
            callback(false);
            yield break;
        }

        var answer = upload.Request.Text.Trim();
        // Anything longer than a result code may be an error page that repeats the feedback.
        Log.Error($"feedback client response: {(answer.Length <= 2 ? answer : LogSafe.Body(upload.Request.Body))}");
        callback(answer == "1");
    }

    private static string Escape(string text) => WebRequest.Escape(text);
}
