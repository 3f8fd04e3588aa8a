using System.Collections;
using SkiaSharp;

namespace Zelkora.Game.Services;

/// <summary>Downloads pictures, a few at a time. Callers who want the same one share its download.</summary>
public sealed class ImageHttpClient : Singleton<ImageHttpClient>
{
    private const int MAX_REQUEST = 8;
    private const float TIME_OUT = 5;
    private const string DebugFolder = "debug-images";

    /// <summary>A portrait or a gift card's picture is tens of kilobytes; a photograph at full size, a few megabytes.</summary>
    private const int MaxPictureLength = 8 << 20;

    /// <summary>
    /// Up to a million pixels, such as the gift cards' pictures, a picture decodes within a few milliseconds and shows in
    /// the frame of its download. One of many more takes a while even when it is shrunk, and is decoded while frames go
    /// on; there only, since memory that the drawing thread's decoder takes stays with that thread.
    /// </summary>
    private const long QuickPixels = 1 << 20;

    private readonly List<NetRequest> inFlight = [];
    private readonly Queue<NetRequest> blocking = [];
    private readonly NetBehaviour m_behaviour = NetBehaviour.Create(nameof(ImageHttpClient));

    public ImageHttpClient() => m_behaviour.updateHandler = Update;

    /// <param name="shown">
    /// The pixels that the picture is to cover, which it is decoded no larger than; by default the window's.
    /// </param>
    public void FetchImage(string? url, Action<bool, Sprite?> callback, bool debug = false, SKSizeI? shown = null)
    {
        var size = shown ?? new SKSizeI(Stage.Current.Screen.Width, Stage.Current.Screen.Height);
        if (string.IsNullOrEmpty(url))
        {
            callback(false, null);
        }
        else if (inFlight.Find(running => running.url == url) is { } shared)
        {
            shared.callbacks.Add(callback);
            shared.shown = new(Math.Max(shared.shown.Width, size.Width), Math.Max(shared.shown.Height, size.Height));
        }
        else
        {
            blocking.Enqueue(new NetRequest(url, [callback], debug) { shown = size });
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
        Sprite? sprite = null;
        if (reply.Status == 200 && Sprite.PixelCount(reply.Body) <= QuickPixels)
        {
            sprite = Sprite.Decode(request.url, reply.Body, request.shown);
        }
        else if (reply.Status == 200)
        {
            var decoded = false;
            Stage.Current.DrawInBackground(() =>
            {
                sprite = Sprite.Decode(request.url, reply.Body, request.shown);
                Volatile.Write(ref decoded, true);
            });
            yield return Wait.Until(() => Volatile.Read(ref decoded));
        }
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

    private sealed record NetRequest(string url, List<Action<bool, Sprite?>> callbacks, bool debug)
    {
        /// <summary>The most pixels that any of its callers shows it in.</summary>
        public SKSizeI shown { get; set; }
    }
}
