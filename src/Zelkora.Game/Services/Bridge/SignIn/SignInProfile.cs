namespace Zelkora.Game.Services;

/// <summary>What a sign-in service tells about the player. The portrait is an address, or empty.</summary>
public sealed record SignInProfile(string Name, string Portrait);
