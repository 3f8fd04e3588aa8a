namespace Zelkora.Game.Services;

/// <summary>
/// Whether a lost connection asks the player to retry, and the seconds that one attempt may take. A caller that
/// <paramref name="wanted"/> says has gone is answered with a failure in place of the retry.
/// </summary>
public sealed record RequestParams(bool bRetry = true, float timeOut = HttpClient.TIME_OUT, Func<bool>? wanted = null)
{
    public static RequestParams getDefaultPramas() => new();
}
