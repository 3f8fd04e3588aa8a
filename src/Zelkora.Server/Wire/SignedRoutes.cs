/*
 * Puts the same steps around each mapped route: authenticate, read the device, then let
 * ReplyMemory repeat a stored reply or run the route in a transaction. The envelope is written
 * after the commit, so a route that throws undoes its changes and sends none.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>Maps routes that are authenticated, run as one transaction and answered in the envelope.</summary>
internal sealed class SignedRoutes(IEndpointRouteBuilder endpoints, ServerContext server, Protocol protocol)
{
    public void Get(string path, Func<Call, Reply> route) => endpoints.MapGet(path, http => AnswerAsync(http, route));

    public void Post(string path, Func<Call, Reply> route) => endpoints.MapPost(path, http => AnswerAsync(http, route));

    private async Task AnswerAsync(HttpContext http, Func<Call, Reply> route)
    {
        var body = await protocol.AuthenticateAsync(http.Request);
        var device = protocol.ReadField(http.Request, "device");
        var (code, data) = server.Replies.Answer(
            http.Request.Headers[ReplyMemory.Header] is [{ } key] ? key : null,
            $"{http.Request.Path} {device.Text("did")}",
            db => route(new Call(http.Request, device, body, db))
        );

        // Without data the member is left out, not sent as null.
        var envelope = new Dictionary<string, object> { ["code"] = code };
        if (data is not null)
            envelope["data"] = data;
        // Taken afresh, so a reply from memory carries the current time.
        envelope["timestamp"] = server.Now.ToUnixTimeMilliseconds();
        await protocol.WriteAsync(http.Response, envelope);
    }
}
