using Microsoft.AspNetCore.Http;

namespace Zelkora.Server;

/// <summary>Sends whole bodies, always with their length: the song player needs it to know when a stream is complete.</summary>
internal static class Responses
{
    /// <summary>Answers with the bytes, or with status 404 when there are none.</summary>
    public static Task SendAsync(this HttpResponse response, byte[]? body, string contentType)
    {
        if (body is null)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body, response.HttpContext.RequestAborted).AsTask();
    }
}
