using System.Collections.Concurrent;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Zelkora.Playtest;

/// <summary>The real network, except where told to misbehave. A rule applies to the URLs that contain its text; the newest wins.</summary>
public sealed class FakeNetwork() : DelegatingHandler(WebClient.CreateTransport())
{
    private readonly ConcurrentStack<(string UrlPart, Responder Respond)> _rules = [];
    private readonly ConcurrentQueue<string> _requests = [];
    private int _stalled;

    public delegate Task<HttpResponseMessage> Responder(HttpRequestMessage request, CancellationToken aborted);

    /// <summary>Every URL that was asked for, answered or not.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    /// <summary>Requests that will never end by themselves, so that the clock need not wait for them.</summary>
    internal int Stalled => Volatile.Read(ref _stalled);

    public int Count(string urlPart) => _requests.Count(url => url.Contains(urlPart));

    public void On(string urlPart, Responder respond) => _rules.Push((urlPart, respond));

    /// <summary>Requests fail at once, without an answer.</summary>
    public void Cut(string urlPart = "") =>
        On(urlPart, (_, _) => throw new HttpRequestException("The network is down."));

    /// <summary>Requests reach the server, and its answers never come back.</summary>
    public void LoseReply(string urlPart) =>
        On(
            urlPart,
            async (request, aborted) =>
            {
                using var lost = await base.SendAsync(request, aborted);
                throw new HttpRequestException("The connection was dropped.");
            }
        );

    /// <summary>Requests hang until the game gives up on them.</summary>
    public void Stall(string urlPart = "") => On(urlPart, (_, aborted) => Hang<HttpResponseMessage>(aborted));

    public void Answer(string urlPart, int status, string body = "") =>
        Answer(urlPart, status, () => new StringContent(body));

    public void Answer(string urlPart, byte[] body) => Answer(urlPart, 200, () => new ByteArrayContent(body));

    /// <summary>Announces the whole body but sends only its start, and then stalls or drops the connection.</summary>
    public void AnswerInPart(string urlPart, byte[] body, int sent, bool stall)
    {
        Task<int> End(CancellationToken aborted) =>
            stall ? Hang<int>(aborted) : throw new IOException("The connection was dropped.");

        Answer(
            urlPart,
            200,
            () => new StreamContent(new BrokenStream(body[..sent], End)) { Headers = { ContentLength = body.Length } }
        );
    }

    /// <summary>Drops every rule.</summary>
    public void Restore() => _rules.Clear();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken aborted)
    {
        var url = request.RequestUri!.OriginalString;
        _requests.Enqueue(url);
        return (_rules.FirstOrDefault(rule => url.Contains(rule.UrlPart)).Respond ?? base.SendAsync)(request, aborted);
    }

    private void Answer(string urlPart, int status, Func<HttpContent> content) =>
        On(urlPart, (_, _) => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = content() }));

    private Task<T> Hang<T>(CancellationToken aborted)
    {
        var never = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Interlocked.Increment(ref _stalled);
        aborted.Register(() =>
        {
            Interlocked.Decrement(ref _stalled);
            never.SetCanceled(aborted);
        });
        return never.Task;
    }

    private sealed class BrokenStream(byte[] start, Func<CancellationToken, Task<int>> end) : MemoryStream(start)
    {
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken aborted = default) =>
            Position < Length ? Read(buffer.Span) : await end(aborted);
    }
}
