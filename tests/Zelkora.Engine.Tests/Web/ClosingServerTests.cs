/*
 * Tests how the web client copes with connections that the server closes under it. Serve accepts
 * connections in the background and Answer handles one request on each, while the test thread
 * sends requests, waits until UnderWay is 0 and calls Pump to receive the results. The server
 * counts the copies of each path in seen, which lets a test tell a request sent once from one sent
 * again. Paths beginning with "/drop" ask for closing without an answer.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using IPAddress = System.Net.IPAddress;

namespace Zelkora.Engine.Tests;

/// <summary>
/// A server of the old kind: it answers in HTTP/1.0 with a length, does not say that it will close, and closes the
/// connection a moment after each answer, when the client may already have sent the next request on it.
/// </summary>
public sealed class ClosingServerTests : IDisposable
{
    /// <summary>
    /// The closing races with the next request, so a single pair could pass by luck; 150 pairs in a
    /// row make a clash likely.
    /// </summary>
    private const int Requests = 300;

    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndpoint gives once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly WebClient web = new();
    /// <summary>
    /// Written by the server's tasks and read by the test, hence concurrent.
    /// </summary>
    private readonly ConcurrentDictionary<string, int> seen = [];

    public ClosingServerTests()
    {
        listener.Start();
        _ = Serve();
    }

    private string Origin => $"http://{listener.LocalEndpoint}";

    public void Dispose()
    {
        // Cancelling first ends the pending accept, and with it the loop in Serve.
        stop.Cancel();
        web.Dispose();
        listener.Dispose();
    }

    [Fact]
    public void Requests_that_are_safe_to_repeat_all_get_their_answer_back_to_back_and_two_at_a_time()
    {
        List<string> failures = [];
        for (var i = 0; i < Requests; i += 2)
        {
            // A GET and a POST with a key: both may be repeated without harm, so neither may fail.
            WebRequest[] pair = [WebRequest.Get($"{Origin}/{i}"), KeyedPost(i + 1)];
            foreach (var request in pair)
                web.Send(request);
            Assert.True(SpinWait.SpinUntil(() => web.UnderWay == 0, TimeSpan.FromSeconds(30)));
            web.Pump();
            // The answer repeats the path, so an answer delivered to the wrong request would show
            // up here too.
            failures.AddRange(
                pair.Where(request => request.Status != 200 || request.Text != $"answer {request.Url.Split('/')[^1]}")
                    .Select(request => $"{request.Method} {request.Url}: {request.Status} {request.Error}")
            );
        }
        Assert.Empty(failures);
    }

    /// <summary>
    /// One drop with a key: the second copy gets its 200. Without a key there is no second copy,
    /// and the status stays 0. Nine drops with a key: the client gives up after two copies.
    /// </summary>
    [Theory]
    [InlineData(1, true, 200, 2)]
    [InlineData(1, false, 0, 1)]
    [InlineData(9, true, 0, 2)]
    public void A_post_that_finds_its_connection_closed_is_sent_again_once_and_only_if_it_is_keyed(
        int dropped,
        bool keyed,
        int status,
        int copiesSeen
    )
    {
        // Each case has its own path, so its count in seen starts at nothing. The digit after
        // "/drop" is what Answer reads as path[5].
        var path = $"/drop{dropped}-{keyed}";
        var request = new WebRequest("POST", Origin + path) { Upload = [1, 2] };
        if (keyed)
            request.Headers[WebRequest.IdempotencyKey] = "key";
        web.Send(request);
        Assert.True(SpinWait.SpinUntil(() => web.UnderWay == 0, TimeSpan.FromSeconds(30)));
        web.Pump();
        Assert.Equal((status, copiesSeen), (request.Status, seen.GetValueOrDefault(path)));
    }

    private WebRequest KeyedPost(int i) =>
        new("POST", $"{Origin}/{i}") { Upload = [1, 2], Headers = { [WebRequest.IdempotencyKey] = $"key{i}" } };

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            var client = await listener.AcceptSocketAsync(stop.Token);
            // Not awaited, so that a second connection is accepted while the first is being
            // answered.
            _ = Answer(client);
        }
    }

    private async Task Answer(Socket client)
    {
        using (client)
        {
            var head = await ReadHead(client);
            if (head is null)
                return;
            // The request line reads "GET /7 HTTP/1.1", so the second word is the path.
            var path = head.Split(' ')[1];
            // "/dropN-..." closes without a word on the first N copies of a request.
            var copies = seen.AddOrUpdate(path, 1, (_, count) => count + 1);
            if (path.StartsWith("/drop", StringComparison.Ordinal) && copies <= path[5] - '0')
                return;
            var body = $"answer {path[1..]}";
            await client.SendAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}")
            );
            // The gap in which the client may reuse the connection. Shutdown then tells it that no
            // more will come.
            await Task.Delay(1);
            client.Shutdown(SocketShutdown.Send);
        }
    }

    /// <summary>The request's head, once it and its body have arrived; null if the client left.</summary>
    private static async Task<string?> ReadHead(Socket client)
    {
        var received = "";
        var buffer = new byte[4096];
        while (!IsWhole(received))
        {
            var count = await client.ReceiveAsync(buffer);
            if (count == 0)
                return null;
            // ASCII decoding gives one character for each byte, so IsWhole can compare string
            // length with Content-Length.
            received += Encoding.ASCII.GetString(buffer, 0, count);
        }
        return received;
    }

    private static bool IsWhole(string received)
    {
        var end = received.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
            return false;
        // Without the header the length is 0, and a GET is whole as soon as its head is.
        var length = received[..end]
            .Split("\r\n")
            .Where(line => line.StartsWith("Content-Length: ", StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line["Content-Length: ".Length..]))
            .FirstOrDefault();
        // The 4 is the blank line's "\r\n\r\n": with end at 100 and a body of 2, 106 characters
        // are needed.
        return received.Length >= end + 4 + length;
    }
}
