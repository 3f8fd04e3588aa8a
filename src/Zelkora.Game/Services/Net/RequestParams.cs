namespace Zelkora.Game;

/// <summary>Whether a lost connection asks the player to retry, and the seconds that one attempt may take.</summary>
public sealed record RequestParams(bool bRetry = true, float timeOut = HttpClient.TIME_OUT)
{
    public static RequestParams getDefaultPramas() => new();
}
