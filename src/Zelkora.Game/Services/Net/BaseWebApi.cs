using System.Text.Json.Nodes;

namespace Zelkora.Game.Services;

/// <summary>What the clients of all three servers share: a signing request client and the player's Retry.</summary>
public abstract class BaseWebApi : NetWorkObserver
{
    protected readonly HttpClient m_client = new();

    protected BaseWebApi() => m_client.Register(this);

    /// <summary>How many attempts have ended without a reply. The server may have acted on any of them.</summary>
    public int Interruptions { get; private set; }

    public virtual void onNetworkError(InterruptContext context, WebReqeust request, bool isTimeout)
    {
        Interruptions++;
        var queue = RetryQueue.Current;
        queue.CheckRequest(m_client, context, request);
        NetIndicatorCtrl.Instance.Show(false);
        Log.Info($"==== WebApi onNetworkError: {isTimeout}");
        OpenInterrupt(
            (retry, _) =>
            {
                if (retry)
                    queue.RedoRequest();
                else
                    queue.ClearRequestList();
            }
        );
    }

    /// <summary>Asks the player, and calls back with (retry, fallback).</summary>
    protected virtual void OpenInterrupt(Action<bool, bool> callback) =>
        NetInterruptCtrl.Instance.Open(true, () => callback(true, false), () => callback(false, true), false);

    /// <summary>A request body from keys and values in turn. Members are written in this order.</summary>
    public static Dictionary<string, object?> GetJsonData(params object?[] keysAndValues) =>
        keysAndValues.Chunk(2).Where(pair => pair.Length == 2).ToDictionary(pair => (string)pair[0]!, pair => pair[1]);

    // DES in ECB mode is what the battle and song servers speak.
    public static byte[] EncryptString(string text, byte[] key) => DesEcb.Encrypt(text, key);

    /// <exception cref="System.Security.Cryptography.CryptographicException">
    /// The bytes are not whole blocks, or their padding is wrong.
    /// </exception>
    public static string DecryptString(byte[] bytes, byte[] key) => DesEcb.Decrypt(bytes, key);

    /// <summary>A handler that stores a successful reply only once all of it has been read.</summary>
    protected static Action<int, JsonNode?> Storing<T>(Func<JsonNode?, T> read, Action<T> store, Action<bool>? callback)
        where T : class =>
        (code, data) =>
        {
            var result = code == ReplyCode.Success ? ReplyData.TryRead(data, read) : null;
            if (result is not null)
                store(result);
            callback?.Invoke(result is not null);
        };
}
