using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Game.Tests;

public sealed class CipherTests
{
    // The first: the classic test of single DES, without its padding block. The others: what the system's DES gave for
    // these texts before the game brought its own.
    [Theory]
    [InlineData("0123456789abcdef", "Now is the time for all ", "3fa40e8a984d48156a271787ab8883f9893d51ec4b563b53")]
    [InlineData("623474746c336b79", "", "e80c79c2955123ed")]
    [InlineData("623474746c336b79", "12345678", "64f37b070d46b1dce80c79c2955123ed")]
    [InlineData("623474746c336b79", """{"track_id":1}""", "941b75848554d3887e3896a8950116a9")]
    [InlineData(
        "3061316232633364",
        """{"name":"東京 Müller 🎵"}""",
        "9e59e7372a388b21a7de5d2361792b00945f65067aeabae6dc09bd79d60f4a3c"
    )]
    public void The_protocol_cipher_gives_the_bytes_of_single_DES_and_reads_them_back(
        string key,
        string text,
        string cipherText
    )
    {
        var bytes = BaseWebApi.EncryptString(text, Convert.FromHexString(key));

        Assert.StartsWith(cipherText, Convert.ToHexStringLower(bytes));
        Assert.Equal(text, BaseWebApi.DecryptString(bytes, Convert.FromHexString(key)));
    }

    [Theory]
    [InlineData("e80c79c2955123")] // not a whole block
    [InlineData("941b75848554d388")] // a block whose padding is wrong
    [InlineData("")]
    public void Bytes_that_were_not_enciphered_so_are_refused_as_a_crypto_fault(string hex) =>
        Assert.Throws<CryptographicException>(() =>
            BaseWebApi.DecryptString(Convert.FromHexString(hex), Encoding.UTF8.GetBytes("b4ttl3ky"))
        );
}
