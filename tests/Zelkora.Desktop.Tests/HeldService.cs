using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelkora.Desktop.Tests;

/// <summary>
/// A web service on the loopback that takes every request and holds it until told to answer, so that the game's
/// waiting view stays on screen as long as a test likes.
/// </summary>
internal sealed class HeldService : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<string> _requests = [];
    private readonly byte[] _reply;

    /// <param name="body">What each request is answered with once released.</param>
    public HeldService(string body)
    {
        _reply = Encoding.UTF8.GetBytes(
            $"HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"
        );
        _listener.Start();
        _ = Serve();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    /// <summary>The first line of each request that arrived.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_requests)
                return [.. _requests];
        }
    }

    /// <summary>Answers the requests held so far, and each later one at once.</summary>
    public void Release() => _released.TrySetResult();

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        try
        {
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync());
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var head = new StringBuilder();
            var buffer = new byte[4096];
            while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var read = await stream.ReadAsync(buffer);
                if (read == 0)
                    return;
                head.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }
            lock (_requests)
                _requests.Add(head.ToString().Split("\r\n")[0]);
            await _released.Task;
            await stream.WriteAsync(_reply);
        }
    }
}
