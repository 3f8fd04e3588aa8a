using System.Text;

namespace Zelkora.Engine;

/// <summary>One HTTP exchange. Hand it to <see cref="WebClient.Send"/> and yield it; it changes only on the main thread.</summary>
public sealed class WebRequest(string method, string url = "") : IAwaited
{
    /// <summary>Raised once, whatever the outcome, an abort included.</summary>
    public event Action<WebRequest>? Completed;

    /// <summary>The header under which a request names itself, the same in every attempt.</summary>
    public const string IdempotencyKey = "Idempotency-Key";

    public string Method { get; } = method;

    /// <summary>Path and query go out as they stand here, because servers check signatures over them.</summary>
    public string Url { get; set; } = url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Upload { get; init; }

    public IDownloadHandler? DownloadHandler { get; init; }

    /// <summary>
    /// The longest body taken, so that a server cannot fill the memory or the disk. A longer one ends the request as a
    /// broken transfer. Unless set, enough for a reply that is held whole in memory.
    /// </summary>
    public long MaxBodyLength { get; init; } = DefaultMaxBodyLength;

    public const long DefaultMaxBodyLength = 1 << 20;

    /// <summary>
    /// Sending it twice does no more than sending it once: the method says so, or the sender has keyed the request so
    /// that its server can tell a second copy from a new request.
    /// </summary>
    public bool IsRepeatable =>
        Method is "GET" or "HEAD" or "OPTIONS" or "PUT" or "DELETE" || Headers.ContainsKey(IdempotencyKey);

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status, or 0 if no whole answer came.</summary>
    public int Status { get; private set; }

    /// <summary>No whole answer came: a bad address, no connection, a broken transfer or an abort.</summary>
    public bool IsNetworkError => IsDone && Status == 0;

    public bool IsHttpError => Status >= 400;

    public string? Error { get; private set; }

    /// <summary>The answer's body; empty if a download handler took it.</summary>
    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body);

    internal CancellationTokenSource Cancellation { get; } = new();

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Post(string url, byte[]? upload) => new("POST", url) { Upload = upload };

    /// <summary>Escapes a query value: UTF-8, a space as "+", reserved bytes in lower-case hexadecimal.</summary>
    public static string Escape(string text) =>
        System.Web.HttpUtility.UrlEncode(text).Replace("!", "%21").Replace("%7e", "~");

    /// <summary>Ends the request at once as a network error. Does nothing to one that is done.</summary>
    public void Abort()
    {
        Cancellation.Cancel();
        Complete(0, [], "Request aborted");
    }

    internal void Complete(int status, byte[] body, string? error)
    {
        if (IsDone)
            return;
        (Status, Body, Error, IsDone) = (status, body, error, true);
        Completed?.Invoke(this);
    }
}
