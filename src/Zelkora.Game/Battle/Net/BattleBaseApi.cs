/*
 * Builds requests to the battle server for derived classes and turns the outcome of each into one
 * callback with a code and a JSON node. Both _Request overloads wrap the caller's callback through
 * AwaitReply, then give HttpClient.Make a factory for the request together with that same handler.
 * When the bytes arrive, HandleResp hides the indicator, deciphers them with the key that also
 * enciphers the upload and the device field, and passes on the envelope's code and data.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zelkora.Game.Services;
using HttpClient = Zelkora.Game.Services.HttpClient;

namespace Zelkora.Game.Battle;

/// <summary>Talks to the battle server: signed like the game server, with device field, bodies and replies enciphered.</summary>
public abstract class BattleBaseApi : BaseWebApi
{
    private string? m_DeviceInfo;

    private static string Prefix =>
        ServerAccess.Choose(
            ServerAccess.Current.Battle,
            ConfigMgr.Instance.Global.BattleOfficeServer,
            ConfigMgr.Instance.Global.BattleTestServer
        );

    protected IEnumerator _Request(
        string route,
        Action<int, JsonNode?> callback,
        bool bIndicator,
        Func<bool>? wanted = null
    )
    {
        var reply = AwaitReply(callback, bIndicator);
        return HttpClient.Make(
            () => m_client.GetRequest(TryAddInfo(Prefix + route), reply, new(wanted: wanted)),
            reply
        );
    }

    /// <summary>Posts the enciphered JSON of <paramref name="data"/>; its plain text is what gets signed.</summary>
    protected IEnumerator _Request(string route, object? data, Action<int, JsonNode?> callback, bool bIndicator)
    {
        var reply = AwaitReply(callback, bIndicator);
        return HttpClient.Make(
            () =>
            {
                var json = data is null ? null : Json.Write(data);
                var upload = json is null ? null : EncryptString(json, getKey());
                return m_client.PostRequest(TryAddInfo(Prefix + route), json, reply, upload);
            },
            reply
        );
    }

    private static byte[] getKey() => Encoding.UTF8.GetBytes(ServerAccess.Current.BattleCipher);

    /// <summary>
    /// Enciphered on first use and then kept, so later requests of this object repeat the same
    /// text.
    /// </summary>
    private string getDeviceInfo() =>
        m_DeviceInfo ??= HttpClient.UrlBase64Encoding(EncryptString(OrvoToPlatform.GetDevicesInfo(), getKey()));

    /// <summary>
    /// A route that already has a query is extended with '&amp;': "/rank?page=2" gets
    /// "&amp;device=", while "/rank" gets "?device=".
    /// </summary>
    private string TryAddInfo(string url) => $"{url}{(url.LastIndexOf('?') > 0 ? '&' : '?')}device={getDeviceInfo()}";

    private static Action<bool, byte[]?> AwaitReply(Action<int, JsonNode?> callback, bool bIndicator)
    {
        // _Request is no iterator itself, so the indicator appears as soon as it is called, before
        // the returned enumerator first runs.
        if (bIndicator)
            NetIndicatorCtrl.Instance.Show(true);
        return (bOK, data) => HandleResp(bOK, data, callback);
    }

    private static void HandleResp(bool bOK, byte[]? data, Action<int, JsonNode?> callback)
    {
        NetIndicatorCtrl.Instance.Show(false);
        var reply = bOK && data is not null ? Decipher(data) : null;
        // A failed transfer, missing data and a reply that does not decipher all reach the caller
        // as ReplyCode.Failed with null data.
        callback(reply?.Code ?? ReplyCode.Failed, reply?.Data);
    }

    private static ReplyEnvelope? Decipher(byte[] data)
    {
        try
        {
            var text = DecryptString(data, getKey());
            Log.Info($"|--response: {LogSafe.Body(Encoding.UTF8.GetBytes(text))}");
            return ReplyEnvelope.Parse(text);
        }
        catch (CryptographicException)
        {
            Log.Error("The battle server's reply does not decipher.");
            return null;
        }
    }
}
