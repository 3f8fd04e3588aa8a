/*
 * Answers two GET routes that share one reader of the asset pack. The look-up authenticates its
 * request, deciphers the conditions and replies with a stream address if the track exists. The
 * stream route then sends those bytes and checks no signature.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Zelkora.Server;

/// <summary>Looks up the stream of a track, and serves the streams from the pack's "Server/Songs/ID.mp3".</summary>
internal static class SongService
{
    public static void Map(IEndpointRouteBuilder endpoints, ServerContext server)
    {
        var protocol = Protocol.Song(server);
        byte[]? Track(long id) => server.Options.ReadAsset($"Server/Songs/{id}.mp3");

        async Task LookUpAsync(HttpContext http)
        {
            await protocol.AuthenticateAsync(http.Request);
            var id = protocol.ReadField(http.Request, "conditions").Long("track_id");
            // A missing track is still a normal, enciphered reply; only the stream route answers
            // 404.
            object reply = Track(id) is null
                ? new { state = "NOT_FOUND" }
                : new { state = "SUCCESS", track = new { id, url = $"{server.Address}/songs/{id}.mp3" } };
            await protocol.WriteAsync(http.Response, reply);
        }

        Task StreamAsync(HttpContext http)
        {
            // Only a parsed number reaches the asset path; "abc" gives status 400.
            var id = Fields.ParseNumber<long>(http.GetRouteValue("id") as string ?? "", "id");
            return http.Response.SendAsync(Track(id), "audio/mpeg");
        }

        endpoints.MapGet("/api/v1/track", LookUpAsync);
        endpoints.MapGet("/songs/{id}.mp3", StreamAsync);
    }
}
