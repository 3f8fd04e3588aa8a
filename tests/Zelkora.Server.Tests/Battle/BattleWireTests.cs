namespace Zelkora.Server.Tests;

// The request below was signed at the first millisecond after 1970, and the server takes only fresh signatures.
public sealed class BattleWireTests() : ServerRig(DateTimeOffset.UnixEpoch.AddMilliseconds(1))
{
    /// <summary>Device, body and signature were made with the openssl command, so no mistake of ours is in them.</summary>
    [Fact]
    public async Task Understands_a_request_that_was_enciphered_and_signed_elsewhere()
    {
        const string Profile =
            "geSVfPHW5rj9c/A3z91zOfzkuGvitki/h2UpLzzPqCEgS9Bw2p8O97rtmSU7thL2ZCW6VgqkJaw2Oc2W27wu1g==";
        using var request = new HttpRequestMessage(
            HttpMethod.Post,
            Address + "/battle/api/v2/user?timestamp=1&api_key=key&device=GSo-hC7MZnMkxRt391x1Lg"
        );
        request.Headers.TryAddWithoutValidation("Authorization", "CL4olLTVNQaTyEDfw1Ke6H_jz1spzpmxbP_poQtAVKM");
        request.Content = new ByteArrayContent(Convert.FromBase64String(Profile))
        {
            Headers = { ContentType = new("application/json") },
        };

        var reply = await new WireClient(this, "ada") { Cipher = Keys.BattleCipher }.Read(request);

        Assert.Equal((10000, "Zoë"), ((int)reply["code"]!, (string?)reply["data"]!["nick_name"]));
        Assert.Equal(Time.GetUtcNow().ToUnixTimeMilliseconds(), (long)reply["timestamp"]!);
    }
}
