using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Server;

/// <summary>The cipher of the battle and song protocols: DES in ECB mode over UTF-8 text.</summary>
internal sealed class DesCipher(string keyText)
{
    private readonly byte[] key = Encoding.UTF8.GetBytes(keyText)[..8];

    public byte[] Encrypt(string text)
    {
        using var des = Create();
        return des.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
    }

    /// <exception cref="CryptographicException">The bytes were not enciphered with this key.</exception>
    public string Decrypt(byte[] bytes)
    {
        using var des = Create();
        return Encoding.UTF8.GetString(des.DecryptEcb(bytes, PaddingMode.PKCS7));
    }

    private DES Create()
    {
        var des = DES.Create();
        des.Key = key;
        return des;
    }
}
