namespace Zelkora.Game.Services;

/// <summary>One request as its caller gave it: unsigned, so that every attempt can be signed afresh.</summary>
/// <param name="body">The text that is signed.</param>
/// <param name="upload">The bytes that are sent, which may be that text enciphered.</param>
public sealed record WebReqeust(string method, string url, string? body, byte[]? upload, float timeout)
{
    /// <summary>
    /// The same in every attempt, so that a server whose reply was lost does not pay or charge again. A caller that
    /// saves it may give it again to a request of a later start.
    /// </summary>
    public string IdempotencyKey { get; init; } = NewKey();

    public static string NewKey() => Guid.NewGuid().ToString("N");
}
