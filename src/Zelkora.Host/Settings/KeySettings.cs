/*
 * Settles the six shared keys once, while the settings are read. Each comes from the configuration
 * if it is set there; otherwise it is drawn at random when its server is built in, and a
 * SettingException stops the start when that server is outside. The two ciphers pass through the
 * same reading and must then hold as DES keys.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Zelkora.Host;

/// <summary>The keys that the game shares with its servers. Not a record, which would print them.</summary>
public sealed class KeySettings
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const string HexDigits = "0123456789abcdef";
    private const int CipherLength = 8;

    internal KeySettings(IConfiguration settings, ServerAddresses servers)
    {
        // Read asks only whether this is null, so an outside address for either the game or the
        // battle server is enough to make ApiKey and ApiSecret required.
        var signedServer = servers.Game ?? servers.Battle;
        ApiKey = Read("Keys:ApiKey", signedServer, 25);
        ApiSecret = Read("Keys:ApiSecret", signedServer, 32);
        BattleCipher = Cipher("Keys:BattleCipher", servers.Battle);
        SongApiKey = Read("Keys:SongApiKey", servers.Song, 16, HexDigits);
        SongSecret = Read("Keys:SongSecret", servers.Song, 32, HexDigits);
        SongCipher = Cipher("Keys:SongCipher", servers.Song);

        // The built-in servers learn their keys from this process, so any will do.
        string Read(string name, string? outsideServer, int length, string alphabet = Letters) =>
            settings.Text(name)
            ?? (
                outsideServer is null
                    ? RandomNumberGenerator.GetString(alphabet, length)
                    : throw new SettingException(name, "is required with an outside server")
            );

        string Cipher(string name, string? outsideServer)
        {
            var key = Read(name, outsideServer, CipherLength, HexDigits);
            var bytes = Encoding.UTF8.GetBytes(key);
            // The length comes first because the weak-key tests throw on a key of another size. It
            // counts UTF-8 bytes, so seven ASCII letters and an "ä" make nine and are refused.
            return bytes.Length == CipherLength && !DES.IsWeakKey(bytes) && !DES.IsSemiWeakKey(bytes)
                ? key
                : throw new SettingException(name, $"must be a DES key of {CipherLength} bytes");
        }
    }

    public string ApiKey { get; }
    public string ApiSecret { get; }
    public string BattleCipher { get; }
    public string SongApiKey { get; }
    public string SongSecret { get; }
    public string SongCipher { get; }
}
