using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Zelkora.Game.Services;
using HttpClient = Zelkora.Game.Services.HttpClient;

namespace Zelkora.Game.Quiz;

/// <summary>The client of the song service, which knows where each track's stream is.</summary>
public sealed class MusicWebApi : BaseWebApi
{
    private const int DesKeySize = 8;

    private readonly ServerAccess _access = ServerAccess.Current;
    private string? m_DeviceInfo;
    private int _timesGivenUp;

    public MusicWebApi()
    {
        m_client.SetApiInfo(_access.SongApiKey, _access.SongSecret);
        m_client.SetSignHeader("X-Signature");
    }

    public static MusicWebApi Instance => Stage.Current.Shared<MusicWebApi>();

    private string Prefix =>
        ServerAccess.Choose(
            _access.Song,
            ConfigMgr.Instance.Global.SongOfficeServer,
            ConfigMgr.Instance.Global.SongTestServer
        );

    /// <summary>
    /// Calls back with (true, address), with (true, null) for an unknown track or with (false, null) for a failure. With
    /// a <paramref name="timeout"/> above 0 a lost connection asks the player to retry, whose Exit means no call at all.
    /// </summary>
    public IEnumerator GetMusicInfo(long trackId, Action<bool, string?> callback, int timeout)
    {
        var timesGivenUp = _timesGivenUp;
        Action<bool, byte[]?> reply = (ok, body) =>
        {
            if (timesGivenUp == _timesGivenUp)
                HandleResp(ok ? body : null, callback);
        };
        return HttpClient.Make(
            () =>
            {
                var conditions = Seal(Json.Write(new { track_id = trackId }));
                var device = Seal(m_DeviceInfo ??= getDeviceInfo());
                var query = $"conditions={conditions}&api_key={_access.SongApiKey}&device={device}";
                return m_client.GetRequest($"{Prefix}/api/v1/track?{query}", reply, new RequestParams(timeout > 0));
            },
            reply
        );
    }

    protected override void OpenInterrupt(Action<bool, bool> callback) =>
        NetInterruptCtrl.Instance.Open(
            netError: true,
            retry: () => callback(true, false),
            fallback: () =>
            {
                _timesGivenUp++;
                callback(false, false);
            },
            withExit: true
        );

    private void HandleResp(byte[]? body, Action<bool, string?> callback)
    {
        var reply = Unseal(body) is { } text ? Json.Parse(text) : null;
        if (reply.Text("state") is not { } state)
        {
            callback(false, null);
            return;
        }
        var url = state.Equals("SUCCESS", StringComparison.OrdinalIgnoreCase)
            ? reply.Member("track").Text("url")
            : null;
        if (url is not null)
            Log.Info($"music url: {LogSafe.Url(url)}");
        callback(true, url);
    }

    private string getDeviceInfo()
    {
        var device = Json.Parse(OrvoToPlatform.GetDevicesInfo());
        return Json.Write(
            new
            {
                dtype = 1,
                aid = device.Member("did"),
                lang = device.Member("lang"),
                app_version_number = device.Member("app_version_number"),
            }
        );
    }

    private byte[] getKey() => Encoding.UTF8.GetBytes(_access.SongCipher)[..DesKeySize];

    private string Seal(string json) => HttpClient.UrlBase64Encoding(EncryptString(json, getKey()));

    private string? Unseal(byte[]? body)
    {
        try
        {
            var text = body is null ? null : DecryptString(body, getKey());
            Log.Info($"|--response: {text}");
            return text;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
