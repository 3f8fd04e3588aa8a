namespace Zelkora.Game.Services;

/// <summary>
/// Whether a lost connection asks the player to retry, and the seconds that one attempt may take. A caller that
/// <paramref name="wanted"/> says has gone is answered with a failure in place of the retry. An
/// <paramref name="idempotencyKey"/> given stands for the request's own, for a request sent again after a restart.
/// </summary>
public sealed record RequestParams(
    bool bRetry = true,
    float timeOut = HttpClient.TIME_OUT,
    Func<bool>? wanted = null,
    string? idempotencyKey = null
)
{
    public static RequestParams getDefaultPramas() => new();
}
