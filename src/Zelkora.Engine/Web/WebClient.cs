using System.Collections.Concurrent;

namespace Zelkora.Engine;

/// <summary>Carries out web requests in the background and hands what arrives to the main thread.</summary>
public sealed class WebClient(HttpMessageHandler? transport = null) : IDisposable
{
    private const int PieceSize = 65536;

    private readonly HttpClient _http = new(transport ?? CreateTransport(), disposeHandler: transport is null)
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    // Where a request is sent again: on a connection of its own, since others in the pool may be closing as well.
    private readonly HttpClient? _unpooled = transport is null
        ? new(CreateTransport(reuse: false)) { Timeout = Timeout.InfiniteTimeSpan }
        : null;
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<(int Serial, Action Deliver)> _arrivals = new();
    private Task _started = Task.CompletedTask;
    private int _underWay;

    /// <summary>Requests that still wait for the network. At 0, the next <see cref="Pump"/> completes all the rest.</summary>
    public int UnderWay => Volatile.Read(ref _underWay);

    public int SentCount { get; private set; }

    /// <summary>The real network, for a transport that wraps it.</summary>
    public static HttpMessageHandler CreateTransport() => CreateTransport(reuse: true);

    /// <summary>Starts the request. It has no time-out of its own: the caller aborts it on the game's clock.</summary>
    public WebRequest Send(WebRequest request)
    {
        var serial = ++SentCount;
        Interlocked.Increment(ref _underWay);
        // Requests leave, and answers of one frame are delivered, in the order of sending, so that a run can be replayed.
        _started = _started.ContinueWith(
            before =>
            {
                _ = Carry(request, deliver => _arrivals.Enqueue((serial, deliver)));
            },
            TaskScheduler.Default
        );
        return request;
    }

    /// <summary>Delivers what has arrived. The stage calls it once a frame.</summary>
    public void Pump()
    {
        if (_arrivals.IsEmpty)
            return;
        // Only what is here now: an answer that starts a request must not keep the frame going.
        List<(int Serial, Action Deliver)> arrived = [];
        while (_arrivals.TryDequeue(out var next))
            arrived.Add(next);
        foreach (var (_, deliver) in arrived.OrderBy(arrival => arrival.Serial))
            Guard.Run(deliver);
    }

    public void Dispose()
    {
        _closing.Cancel();
        _http.Dispose();
        _unpooled?.Dispose();
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), WebAddress.Parse(request.Url));
        if (request.Upload is { } upload)
            message.Content = new ByteArrayContent(upload);
        foreach (var (name, value) in request.Headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;
            // Content-Type and its kin can only travel with a body, if only an empty one.
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private async Task Carry(WebRequest request, Action<Action> arrive)
    {
        try
        {
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(
                _closing.Token,
                request.Cancellation.Token
            );
            using var answer = await Deliver(request, stop.Token);

            if (answer.Content.Headers.ContentLength > request.MaxBodyLength)
                throw TooLong(request);
            byte[] body = [];
            if (request.DownloadHandler is { } handler && answer.IsSuccessStatusCode)
                await Stream(request, handler, answer.Content, arrive, stop.Token);
            else
                body = await ReadWhole(request, answer.Content, stop.Token);

            var status = (int)answer.StatusCode;
            var error = status >= 400 ? $"HTTP {status} {answer.ReasonPhrase}" : null;
            arrive(() => request.Complete(status, body, error));
        }
        catch (Exception error)
        {
            arrive(() => request.Complete(0, [], error.Message));
        }
        finally
        {
            Interlocked.Decrement(ref _underWay);
        }
    }

    private static SocketsHttpHandler CreateTransport(bool reuse) =>
        new()
        {
            UseCookies = false,
            Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
            PooledConnectionLifetime = reuse ? Timeout.InfiniteTimeSpan : TimeSpan.Zero,
        };

    /// <summary>
    /// A server may close an idle connection just as the pool hands it to the next request, which then finds it ended
    /// before its answer began. The handler sends a request without a body again by itself, but on another pooled
    /// connection; any request that may be repeated is sent again here, once, on a new one.
    /// </summary>
    private async Task<HttpResponseMessage> Deliver(WebRequest request, CancellationToken stop)
    {
        using var message = ToMessage(request);
        try
        {
            return await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stop);
        }
        catch (HttpRequestException ended)
            when (ended.HttpRequestError == HttpRequestError.ResponseEnded
                && request.IsRepeatable
                && !stop.IsCancellationRequested
            )
        {
            using var again = ToMessage(request);
            return await (_unpooled ?? _http).SendAsync(again, HttpCompletionOption.ResponseHeadersRead, stop);
        }
    }

    private static async Task Stream(
        WebRequest request,
        IDownloadHandler handler,
        HttpContent content,
        Action<Action> arrive,
        CancellationToken stop
    )
    {
        if (content.Headers.ContentLength is { } length and <= int.MaxValue)
            arrive(() => handler.ReceiveContentLength((int)length));

        var buffer = new byte[PieceSize];
        long received = 0;
        await using var stream = await content.ReadAsStreamAsync(stop);
        while (await stream.ReadAsync(buffer, stop) is > 0 and var count)
        {
            if ((received += count) > request.MaxBodyLength)
                throw TooLong(request);
            var piece = buffer[..count];
            arrive(() =>
            {
                if (!request.IsDone && !handler.ReceiveData(piece, piece.Length))
                    request.Abort();
            });
        }
    }

    private static async Task<byte[]> ReadWhole(WebRequest request, HttpContent content, CancellationToken stop)
    {
        using var body = new MemoryStream();
        var buffer = new byte[PieceSize];
        await using var stream = await content.ReadAsStreamAsync(stop);
        while (await stream.ReadAsync(buffer, stop) is > 0 and var count)
        {
            if (body.Length + count > request.MaxBodyLength)
                throw TooLong(request);
            body.Write(buffer, 0, count);
        }
        return body.ToArray();
    }

    private static IOException TooLong(WebRequest request) =>
        new($"The answer is longer than the {request.MaxBodyLength} bytes that it may have.");
}
