/*
 * Tests the web client against a bare TCP listener, so that the exact bytes in both directions are
 * under the test's control. A test sends a request, lets Answer or AnswerWithoutEnd take the
 * connection and reply, waits for the network with AwaitNetwork, then calls Pump. Results reach
 * the request in Pump and not before, which is why checks follow it. An abort is the exception and
 * completes the request at once.
 */
using System.Net.Sockets;
using System.Text;
using IPAddress = System.Net.IPAddress;

namespace Zelkora.Engine.Tests;

public sealed class WebClientTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly WebClient web = new();

    public WebClientTests() => listener.Start();

    private string Origin => $"http://{listener.LocalEndpoint}";

    public void Dispose()
    {
        web.Dispose();
        listener.Dispose();
    }

    /// <summary>
    /// Dot segments, the case of escapes and braces stay as written; the fragment is not sent. In
    /// the second address the missing path becomes "/", and the line break is escaped, or "Evil"
    /// would become a header of its own.
    /// </summary>
    [Theory]
    [InlineData("/a/../b?x=%7e%2f&y={1}|+#part", "/a/../b?x=%7e%2f&y={1}|+")]
    [InlineData("?q=a b\r\nEvil: ä", "/?q=a%20b%0D%0AEvil:%20%C3%A4")]
    public async Task The_address_goes_out_as_written_except_for_what_would_break_the_request(string given, string sent)
    {
        var request = WebRequest.Get(Origin + given);
        // A Content-Type on a GET without a body and an Authorization without a scheme are
        // unusual, yet both must go out unchanged.
        request.Headers["Content-Type"] = "application/json";
        request.Headers["Authorization"] = "c2ln-_";
        web.Send(request);

        var head = await Answer("200 OK\r\nContent-Length: 2\r\n\r\nhi");
        Assert.Equal($"GET {sent} HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Contains("Authorization: c2ln-_", head);

        AwaitNetwork();
        // The network is finished, but the caller must see nothing until it pumps.
        Assert.False(request.IsDone);
        web.Pump();
        Assert.Equal((200, "hi"), (request.Status, request.Text));
    }

    /// <summary>
    /// Nine bytes promised and four sent is a broken transfer, though what came is still passed on.
    /// A 404 is a complete answer, and the handler gets neither its length nor its body.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nsong", false, false, "4:song")]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\nsong", true, false, "9:song")]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\ngone", false, true, "")]
    public async Task A_download_tells_a_broken_transfer_from_a_refusal(
        string answer,
        bool broken,
        bool refused,
        string got
    )
    {
        var download = new Transcript();
        var request = web.Send(new WebRequest("GET", Origin) { DownloadHandler = download });
        await Answer(answer);
        AwaitNetwork();
        web.Pump();
        Assert.Equal((broken, refused, got), (request.IsNetworkError, request.IsHttpError, download.Text));
    }

    /// <summary>
    /// A chunked body announces no length, so the limit shows only while counting; a Content-Length
    /// of 100000000 exceeds it from the start. The flag chooses between a handler and the request's
    /// own buffer.
    /// </summary>
    [Theory]
    [InlineData(false, "Transfer-Encoding: chunked")]
    [InlineData(true, "Transfer-Encoding: chunked")]
    [InlineData(false, "Content-Length: 100000000")]
    public async Task A_body_past_its_limit_ends_the_request_as_a_broken_transfer(bool download, string framing)
    {
        var transcript = new Transcript();
        var request = web.Send(
            new WebRequest("GET", Origin) { DownloadHandler = download ? transcript : null, MaxBodyLength = 100_000 }
        );
        var sent = await AnswerWithoutEnd($"200 OK\r\n{framing}\r\n\r\n");
        AwaitNetwork();
        web.Pump();

        Assert.True(request.IsNetworkError);
        Assert.Contains("100000 bytes", request.Error);
        Assert.InRange(transcript.Text.Length, 0, 100_000);
        // Far below the 64 MiB on offer, so the client must have hung up instead of reading on.
        // The slack leaves room for data in socket buffers.
        Assert.InRange(sent, 0, 10 << 20);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void Only_http_and_https_are_spoken(string url)
    {
        // A bad address does not throw here; it is reported on the request like a failed transfer.
        var request = web.Send(WebRequest.Get(url));
        AwaitNetwork();
        web.Pump();
        Assert.True(request.IsNetworkError);
    }

    [Fact]
    public void An_abort_completes_the_request_at_once_and_only_once()
    {
        var completions = 0;
        var request = web.Send(WebRequest.Get(Origin));
        request.Completed += _ => completions++;
        request.Abort();
        Assert.True(request.IsNetworkError);
        // The aborted transfer winds down and is pumped, which must not raise Completed again.
        AwaitNetwork();
        web.Pump();
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// A space becomes "+", escapes use lower-case digits, and "ä" is escaped as its two UTF-8
    /// bytes.
    /// </summary>
    [Fact]
    public void Query_values_are_escaped_as_a_form_would() =>
        Assert.Equal("a+b%26%3d%0a%c3%a4%2b%21~(*)", WebRequest.Escape("a b&=\nä+!~(*)"));

    /// <summary>
    /// Waits for the transfers without delivering them; Pump remains the test's own step.
    /// </summary>
    private void AwaitNetwork() => Assert.True(SpinWait.SpinUntil(() => web.UnderWay == 0, TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Serves one connection and returns the head's lines, the request line first. Leaving the
    /// method closes the connection, which is what cuts the nine-byte body short.
    /// </summary>
    private async Task<List<string>> Answer(string answer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        return head;
    }

    /// <returns>How much was sent before the client left, or 64 MiB if it never did.</returns>
    private async Task<long> AnswerWithoutEnd(string head)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        // One chunk in chunked framing: "1000" is hexadecimal for the 4096 bytes that follow.
        byte[] chunk = [.. "1000\r\n"u8, .. new byte[4096], .. "\r\n"u8];
        long sent = 0;
        // Once the client hangs up, a write fails with an IOException; that is the expected end,
        // and sent holds what was written until then.
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + head));
            for (; sent < 64 << 20; sent += chunk.Length)
                await stream.WriteAsync(chunk);
        }
        catch (IOException) { }
        return sent;
    }

    /// <summary>
    /// Writes down the handler's calls in order, the announced length with a colon and then the
    /// data, so "4:song" shows both.
    /// </summary>
    private sealed class Transcript : IDownloadHandler
    {
        public string Text { get; private set; } = "";

        public void ReceiveContentLength(int contentLength) => Text += $"{contentLength}:";

        public bool ReceiveData(byte[] data, int dataLength)
        {
            Text += Encoding.ASCII.GetString(data, 0, dataLength);
            return true;
        }
    }
}
