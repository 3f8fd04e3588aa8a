using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Game.Framework;

/// <summary>The form of a saved entry: a digest for its name and AES-256-CBC, padded with zeros, for its value.</summary>
public sealed class PrefCipher
{
    private readonly Aes aes = Aes.Create();
    private readonly byte[] iv;

    public PrefCipher(string key, string ivBase64)
    {
        aes.Key = Encoding.UTF8.GetBytes(key);
        iv = Convert.FromBase64String(ivBase64);
    }

    public static string GetHash(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    public string Encrypt(string text) =>
        Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv, PaddingMode.Zeros));

    /// <summary>The plain text, or null when the entry is damaged or was written with another key.</summary>
    public string? Decrypt(string text)
    {
        try
        {
            byte[] plain = aes.DecryptCbc(Convert.FromBase64String(text), iv, PaddingMode.None);
            return System.Text.Unicode.Utf8.IsValid(plain) ? Encoding.UTF8.GetString(plain).TrimEnd('\0') : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
