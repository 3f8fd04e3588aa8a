namespace Zelkora.Game;

/// <summary>One request as its caller gave it: unsigned, so that every attempt can be signed afresh.</summary>
/// <param name="body">The text that is signed.</param>
/// <param name="upload">The bytes that are sent, which may be that text enciphered.</param>
public sealed record WebReqeust(string method, string url, string? body, byte[]? upload, float timeout);
