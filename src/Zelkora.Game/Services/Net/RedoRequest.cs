namespace Zelkora.Game.Services;

/// <summary>A request that waits for a retry, with the client that signs it.</summary>
internal sealed record RedoRequest(HttpClient client, InterruptContext context, WebReqeust webRequest);
