using System.Buffers.Text;
using System.Collections;
using System.Text;

namespace Zelkora.Game.Services;

/// <summary>
/// Sends signed JSON requests. Each is handed back as a routine for the caller to run, and calls back exactly once:
/// with the body on status 200, else with a failure. A lost connection first goes to the observers for a retry.
/// </summary>
public sealed class HttpClient
{
    public const float TIME_OUT = 10;

    /// <summary>A reply is a few kilobytes of JSON: a page of records, the gift cards, a battle's questions.</summary>
    private const int MaxReplyLength = 1 << 20;

    private const string JsonType = "application/json";
    private const int FailedMessage = 204;

    private readonly List<NetWorkObserver> listenList = [];
    private string apiKey = ServerAccess.Current.ApiKey;
    private string apiSecret = ServerAccess.Current.ApiSecret;
    private string signHeader = "Authorization";
    private long lastStamp;

    public static string UrlBase64Encoding(byte[] bytes) => Base64Url.EncodeToString(bytes);

    public static string getDeviceInfo() => UrlBase64Encoding(Encoding.UTF8.GetBytes(OrvoToPlatform.GetDevicesInfo()));

    /// <summary>Unix milliseconds on the device's clock, which need not agree with the game's.</summary>
    public static long GetTimeStamp() => Stage.Current.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public static IEnumerator StartTimeOut(Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public void Register(NetWorkObserver observer) => listenList.Add(observer);

    public void SetApiInfo(string key, string secret) => (apiKey, apiSecret) = (key, secret);

    public void SetSignHeader(string name) => signHeader = name;

    public IEnumerator GetRequest(string url, Action<bool, byte[]?>? callback, RequestParams? options = null) =>
        Run("GET", url, null, null, callback, options);

    /// <param name="rawBody">Sent in place of <paramref name="json"/>, which is still what gets signed.</param>
    public IEnumerator PostRequest(
        string url,
        string? json,
        Action<bool, byte[]?>? callback,
        byte[]? rawBody = null,
        RequestParams? options = null
    )
    {
        var upload = rawBody ?? (string.IsNullOrEmpty(json) ? null : Encoding.UTF8.GetBytes(json));
        return Run("POST", url, json, upload, callback, options);
    }

    public IEnumerator RedoRequest(InterruptContext context, WebReqeust request) => DoRequest(request, true, context);

    /// <summary>
    /// The request that <paramref name="make"/> gives, made only when the routine runs. A fault while making it (a
    /// cipher, a body) answers the caller as a failed request does, instead of leaving it waiting for ever.
    /// </summary>
    public static IEnumerator Make(Func<IEnumerator> make, Action<bool, byte[]?> callback)
    {
        IEnumerator request;
        try
        {
            request = make();
        }
        catch (Exception fault)
        {
            Unmade(fault);
            callback(false, null);
            yield break;
        }
        yield return request;
    }

    private IEnumerator Run(
        string method,
        string url,
        string? body,
        byte[]? upload,
        Action<bool, byte[]?>? callback,
        RequestParams? options
    )
    {
        options ??= RequestParams.getDefaultPramas();
        var context = new InterruptContext(callback, options.wanted);
        Stage.Current.Find<IRequestWatcher>()?.OnRequest(method, url, context);
        var request = new WebReqeust(method, url, body, upload, options.timeOut);
        if (options.idempotencyKey is { } key)
            request = request with { IdempotencyKey = key };
        yield return DoRequest(request, options.bRetry, context);
        // Whoever waits for this routine waits for the answer, through however many retries.
        if (!context.operation.IsDone)
            yield return context.operation;
    }

    private IEnumerator DoRequest(WebReqeust request, bool bRetry, InterruptContext context)
    {
        var bodyLine = request.upload is { } upload ? $"\nbody: {LogSafe.Body(upload)}" : "";
        Log.Info($"method: {request.method}, request: {LogSafe.Url(request.url)}{bodyLine}");

        WebRequest signed;
        try
        {
            signed = Sign(request);
        }
        catch (Exception fault)
        {
            Unmade(fault);
            context.OnFinish(false, null);
            yield break;
        }
        var attempt = new TimedRequest(signed, request.timeout);
        yield return attempt;

        var reply = attempt.Request;
        if (attempt.TimedOut)
            Log.Error($"network timeout, default: 0, now: {request.timeout}");
        Log.Info(
            $"responseCode: {reply.Status}\nhttp: {reply.IsHttpError}, net: {reply.IsNetworkError}\nerror: {reply.Error}"
        );

        if (reply.IsNetworkError && bRetry && context.IsWanted && listenList.Count > 0)
        {
            if (!attempt.TimedOut)
                Log.Error($"network error: {reply.Error}");
            listenList.ForEach(observer => observer.onNetworkError(context, request, attempt.TimedOut));
        }
        else if (reply.Status == 200)
        {
            Log.Info($"{RequestSigning.Split(request.url).Address} => response:\n {LogSafe.Body(reply.Body)}");
            context.OnFinish(true, reply.Body);
        }
        else
        {
            if (!attempt.TimedOut)
                ReportFailure(reply);
            context.OnFinish(false, null);
        }
    }

    private static void Unmade(Exception fault) =>
        Log.Error($"A request could not be made: {fault.GetType().Name}: {fault.Message}");

    private static void ReportFailure(WebRequest reply)
    {
        if (reply.IsHttpError)
        {
            Log.Error($"http error: {LogSafe.Body(reply.Body)}");
            ToastControl.Instance.ToastMessage(FailedMessage);
        }
        else
        {
            Log.Error($"Can not reach here, error: {reply.Error}");
        }
    }

    /// <summary>
    /// The device's time, but an attempt in the same millisecond as the one before is dated a millisecond later: the
    /// servers take each signature once, and two requests alike in all but their time must not look like one sent
    /// twice. A clock set back by more than a second is followed at once.
    /// </summary>
    private long NextTimeStamp()
    {
        var now = GetTimeStamp();
        lastStamp = now > lastStamp || lastStamp - now > 1000 ? now : lastStamp + 1;
        return lastStamp;
    }

    private WebRequest Sign(WebReqeust request)
    {
        var (address, callerQuery) = RequestSigning.Split(request.url);
        var query = RequestSigning.Query(callerQuery, apiKey, NextTimeStamp(), getDeviceInfo());
        return new WebRequest(request.method, $"{address}?{query}")
        {
            Upload = request.upload,
            MaxBodyLength = MaxReplyLength,
            Headers =
            {
                ["Content-Type"] = JsonType,
                [signHeader] = RequestSigning.Signature(request, address, query, apiSecret),
                ["Accept"] = JsonType,
                [WebRequest.IdempotencyKey] = request.IdempotencyKey,
            },
        };
    }
}
