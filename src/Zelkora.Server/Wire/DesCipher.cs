using System.Text;

namespace Zelkora.Server;

/// <summary>The cipher of the battle and song protocols, with the key of one of them.</summary>
internal sealed class DesCipher(string keyText)
{
    private readonly byte[] key = Encoding.UTF8.GetBytes(keyText)[..8];

    public byte[] Encrypt(string text) => DesEcb.Encrypt(text, key);

    /// <exception cref="System.Security.Cryptography.CryptographicException">The bytes were not enciphered with this key.</exception>
    public string Decrypt(byte[] bytes) => DesEcb.Decrypt(bytes, key);
}
