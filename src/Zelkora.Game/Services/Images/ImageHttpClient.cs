using System.Collections;

namespace Zelkora.Game.Services;

/// <summary>Downloads pictures, a few at a time. Callers who want the same one share its download.</summary>
public sealed class ImageHttpClient : Singleton<ImageHttpClient>
{
    private const int MAX_REQUEST = 8;
    private const float TIME_OUT = 5;
    private const string DebugFolder = "debug-images";

    /// <summary>A portrait or a gift card's picture is tens of kilobytes; a photograph at full size, a few megabytes.</summary>
    private const int MaxPictureLength = 8 << 20;

    private readonly List<NetRequest> inFlight = [];
    private readonly Queue<NetRequest> blocking = [];
    private readonly NetBehaviour m_behaviour = NetBehaviour.Create(nameof(ImageHttpClient));

    public ImageHttpClient() => m_behaviour.updateHandler = Update;

    public void FetchImage(string? url, Action<bool, Sprite?> callback, bool debug = false)
    {
        if (string.IsNullOrEmpty(url))
        {
            callback(false, null);
        }
        else if (inFlight.Find(running => running.url == url) is { } shared)
        {
            shared.callbacks.Add(callback);
        }
        else
        {
            blocking.Enqueue(new NetRequest(url, [callback], debug));
            Update();
        }
    }

    private static void KeepDebugCopy(string url, byte[] bytes)
    {
        // The server chooses the address, so it must not get to choose the file.
        var letters = url[(url.LastIndexOf('/') + 1)..].Select(c => char.IsAsciiLetterOrDigit(c) || c == '.' ? c : '_');
        var name = $"image_{string.Concat(letters.TakeLast(100))}";
        try
        {
            new DataFolder(Stage.Current.Files.PathOf(DebugFolder)).WriteBytes(name, bytes);
        }
        catch (StorageException failure)
        {
            Log.Warning(failure.Message);
        }
    }

    /// <summary>Starts as many of the waiting downloads as there is room for.</summary>
    private void Update()
    {
        while (inFlight.Count < MAX_REQUEST && blocking.TryDequeue(out var next))
        {
            inFlight.Add(next);
            m_behaviour.StartRoutine(Request(next));
        }
    }

    private IEnumerator Request(NetRequest request)
    {
        var url = LogSafe.Url(request.url);
        if (request.debug)
            Log.Error($"image request url: {url}");

        var download = new TimedRequest(
            new WebRequest("GET", request.url) { MaxBodyLength = MaxPictureLength },
            TIME_OUT
        );
        yield return download;

        var reply = download.Request;
        var sprite = reply.Status == 200 ? Sprite.Decode(request.url, reply.Body) : null;
        if (request.debug)
        {
            if (download.TimedOut)
                Log.Error($"network timeout, url: {url}, timeout: {TIME_OUT}");
            Log.Error($"image url: {url}, error: {reply.Error}");
            if (sprite is not null)
                KeepDebugCopy(request.url, reply.Body);
        }

        inFlight.Remove(request);
        foreach (var callback in request.callbacks)
            Guard.Run(() => callback(sprite is not null, sprite));
    }

    private sealed record NetRequest(string url, List<Action<bool, Sprite?>> callbacks, bool debug);
}
