using System.Collections;
using System.Text;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

/// <summary>
/// The client of the game server. The routes, in the other files of this class, are routines for the caller to run on
/// the view manager, so that they outlive views and scenes.
/// </summary>
public sealed partial class WebApi : BaseWebApi
{
    private const float SlowRouteTimeOut = 30;
    private const int CardValueTooLowMessage = 205;

    private readonly NetBehaviour net = NetBehaviour.Create(nameof(WebApi));

    public static WebApi Instance => Stage.Current.Shared<WebApi>();

    /// <summary>The server's time in the latest reply, in Unix milliseconds; 0 before the first.</summary>
    public long ServerTimestamp { get; private set; }

    private static string Prefix =>
        ServerAccess.Choose(
            ServerAccess.Current.Game,
            ConfigMgr.Instance.Global.OfficeServer,
            ConfigMgr.Instance.Global.TestServer
        );

    /// <summary>Posts at once and hands back the reply's text unread.</summary>
    public void PostData(string route, string? json, Action<bool, string?>? callback, RequestParams? options = null) =>
        net.StartRoutine(m_client.PostRequest(Prefix + route, json, AsText(callback), options: options));

    /// <summary>Asks at once and hands back the reply's text unread.</summary>
    public void GetData(string route, Action<bool, string?>? callback) =>
        net.StartRoutine(m_client.GetRequest(Prefix + route, AsText(callback)));

    private static Action<bool, byte[]?> AsText(Action<bool, string?>? callback) =>
        (ok, body) => callback?.Invoke(ok, body is null ? null : Encoding.UTF8.GetString(body));

    /// <summary>A GET whose reply is an envelope.</summary>
    private IEnumerator _Request(string route, Action<int, JsonNode?> handler, bool indicator)
    {
        if (indicator)
            NetIndicatorCtrl.Instance.Show(true);
        return m_client.GetRequest(Prefix + route, AsText((_, text) => HandleResp(text, handler)));
    }

    /// <summary>A POST, with or without a body, whose reply is an envelope.</summary>
    private IEnumerator _Request(
        string route,
        Dictionary<string, object?>? body,
        Action<int, JsonNode?> handler,
        bool indicator,
        float timeOut = HttpClient.TIME_OUT
    )
    {
        if (indicator)
            NetIndicatorCtrl.Instance.Show(true);
        var reply = AsText((_, text) => HandleResp(text, handler));
        return HttpClient.Make(
            () =>
                m_client.PostRequest(
                    Prefix + route,
                    body is null ? null : Json.Write(body),
                    reply,
                    options: new RequestParams(timeOut: timeOut)
                ),
            reply
        );
    }

    private void HandleResp(string? text, Action<int, JsonNode?> handler)
    {
        NetIndicatorCtrl.Instance.Show(false);
        if (text is null || ReplyEnvelope.Parse(text) is not { } reply)
        {
            handler(ReplyCode.Failed, null);
            return;
        }

        ServerTimestamp = reply.Timestamp;
        if (reply.Code == ReplyCode.CardValueTooLow)
            ToastControl.Instance.ToastMessage(CardValueTooLowMessage);
        handler(reply.Code, reply.Data);
    }
}
