using System.Collections.Concurrent;
using System.Collections.Immutable;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Zelkora.Playtest;

/// <summary>The real network, except where told to misbehave. A rule applies to the URLs that contain its text; the newest wins.</summary>
public sealed class FakeNetwork() : DelegatingHandler(WebClient.CreateTransport())
{
    private ImmutableList<(string UrlPart, Responder Respond)> _rules = [];
    private readonly ConcurrentQueue<string> _requests = [];
    private readonly ConcurrentDictionary<Action, long> _held = [];
    private Task _previous = Task.CompletedTask;
    private long _frame;
    private int _stalled;

    public delegate Task<HttpResponseMessage> Responder(HttpRequestMessage request, CancellationToken aborted);

    /// <summary>Every URL that was asked for, answered or not.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    /// <summary>Requests that will not end within this frame, so that the clock need not wait for them.</summary>
    internal int Stalled => Volatile.Read(ref _stalled);

    public int Count(string urlPart) => _requests.Count(url => url.Contains(urlPart));

    /// <summary>Adds a rule. It hides every older rule for the same text for good, so those are let go.</summary>
    public void On(string urlPart, Responder respond) =>
        ImmutableInterlocked.Update(
            ref _rules,
            rules => rules.RemoveAll(rule => rule.UrlPart == urlPart).Insert(0, (urlPart, respond))
        );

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
    public void AnswerInPart(string urlPart, byte[] body, int sent, bool stall) =>
        Answer(urlPart, 200, () => PartOf(body, sent, stall));

    /// <summary>For a rule: the content that <see cref="AnswerInPart"/> sends.</summary>
    public HttpContent PartOf(byte[] body, int sent, bool stall)
    {
        Task<int> End(CancellationToken aborted) =>
            stall ? Hang<int>(aborted) : throw new IOException("The connection was dropped.");

        return new StreamContent(new BrokenStream(body[..sent], End)) { Headers = { ContentLength = body.Length } };
    }

    /// <summary>For a rule: asks the real server. It is asked one thing at a time, so that its draws repeat.</summary>
    public async Task<HttpResponseMessage> Forward(HttpRequestMessage request, CancellationToken aborted)
    {
        var turn = new TaskCompletionSource();
        await Interlocked.Exchange(ref _previous, turn.Task);
        try
        {
            return await base.SendAsync(request, aborted);
        }
        finally
        {
            turn.SetResult();
        }
    }

    /// <summary>For a rule: lets game time pass.</summary>
    public Task Delay(double seconds, CancellationToken aborted) =>
        Hang<bool>(aborted, _frame + (long)(seconds * FrameRunner.FramesPerSecond));

    /// <summary>Drops every rule.</summary>
    public void Restore() => ImmutableInterlocked.Update(ref _rules, _ => []);

    internal void PassFrame()
    {
        _frame++;
        if (_held.IsEmpty)
            return;
        foreach (var (release, due) in _held)
        {
            if (due <= _frame)
                release();
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken aborted)
    {
        var url = request.RequestUri!.OriginalString;
        // The rule is chosen before the request is counted, so that a test which waits for the count and then
        // changes the rules cannot change them under a request already on its way.
        var respond = Volatile.Read(ref _rules).FirstOrDefault(rule => url.Contains(rule.UrlPart)).Respond ?? Forward;
        _requests.Enqueue(url);
        return respond(request, aborted);
    }

    private void Answer(string urlPart, int status, Func<HttpContent> content) =>
        On(urlPart, (_, _) => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = content() }));

    private async Task<T> Hang<T>(CancellationToken aborted, long untilFrame = long.MaxValue)
    {
        var over = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Release()
        {
            if (!_held.TryRemove(Release, out _))
                return;
            Interlocked.Decrement(ref _stalled);
            over.SetResult();
        }

        _held[Release] = untilFrame;
        Interlocked.Increment(ref _stalled);
        await using (aborted.Register(Release))
            await over.Task;
        aborted.ThrowIfCancellationRequested();
        return default!;
    }

    private sealed class BrokenStream(byte[] start, Func<CancellationToken, Task<int>> end) : MemoryStream(start)
    {
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken aborted = default) =>
            Position < Length ? Read(buffer.Span) : await end(aborted);
    }
}
