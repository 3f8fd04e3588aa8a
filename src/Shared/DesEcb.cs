using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Zelkora;

/// <summary>
/// Single DES in ECB mode with PKCS#7 padding over UTF-8 text: the cipher of the battle and song protocols, which the
/// game and the built-in servers both speak. A managed one, since Windows, macOS and some Linux crypto policies no
/// longer offer single DES. It hides nothing from a determined reader.
/// </summary>
internal static class DesEcb
{
    /// <exception cref="CryptographicException">The key is not one of single DES, or is a weak one.</exception>
    public static byte[] Encrypt(string text, byte[] key) => Run(true, key, Encoding.UTF8.GetBytes(text));

    /// <exception cref="CryptographicException">
    /// The key is refused, the bytes are not whole blocks, or their padding is wrong; no bytes at all lack even the
    /// padding.
    /// </exception>
    public static string Decrypt(byte[] bytes, byte[] key) =>
        bytes.Length == 0
            ? throw new CryptographicException("There is no block to decipher.")
            : Encoding.UTF8.GetString(Run(false, key, bytes));

    // The faults are those that the system's DES raised, which callers expect.
    private static byte[] Run(bool encrypt, byte[] key, byte[] input)
    {
        try
        {
            var cipher = new PaddedBufferedBlockCipher(new EcbBlockCipher(new DesEngine()), new Pkcs7Padding());
            cipher.Init(encrypt, new DesParameters(key));
            return cipher.DoFinal(input);
        }
        catch (Exception fault) when (fault is CryptoException or ArgumentException)
        {
            throw new CryptographicException(fault.Message, fault);
        }
    }
}
