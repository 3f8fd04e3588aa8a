namespace Zelkora.Server;

/// <summary>The keys that the game and the services share. The two ciphers are DES keys of 8 characters.</summary>
public sealed record ServerKeys(
    string ApiKey,
    string ApiSecret,
    string BattleCipher,
    string SongApiKey,
    string SongSecret,
    string SongCipher
)
{
    // A record would print its members, and keys must never reach a log.
    public override string ToString() => nameof(ServerKeys);
}
