using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zelkora.Soak;

/// <summary>Damages the bodies of replies.</summary>
internal static class Vandal
{
    /// <summary>The cipher that a run gives its battle and song servers, so that their replies can be opened.</summary>
    public const string Cipher = "soakTest";

    private static readonly byte[] Key = Encoding.UTF8.GetBytes(Cipher);

    public static byte[] Garble(byte[] body, Rng dice) =>
        dice.Range(0, 4) switch
        {
            0 => [],
            1 => body[..(body.Length / 2)],
            2 => Encoding.UTF8.GetBytes(
                dice.OneOf("null", "[]", "{}", "7", "<html>Please sign in to this network</html>")
            ),
            _ => [.. Enumerable.Range(0, Math.Min(body.Length, 4096)).Select(_ => (byte)dice.Range(0, 256))],
        };

    /// <summary>Takes one member out of a JSON reply, or makes it null or of another kind. Other replies are garbled.</summary>
    public static byte[] DropMember(byte[] body, Rng dice)
    {
        var plain = Json.Parse(Encoding.UTF8.GetString(body));
        if ((plain ?? Decipher(body)) is not JsonObject reply)
            return Garble(body, dice);

        // By name first, so that a long list's members do not crowd out the others.
        var namesakes = dice.OneOf([.. MembersOf(reply).GroupBy(member => member.Name)]);
        var (owner, name) = dice.OneOf([.. namesakes]);
        if (dice.Chance(0.6))
            owner.Remove(name);
        else
            owner[name] = dice.OneOf<JsonNode?>(null, new JsonArray(), new JsonObject());
        var text = reply.ToJsonString();
        return plain is null ? BaseWebApi.EncryptString(text, Key) : Encoding.UTF8.GetBytes(text);
    }

    private static IEnumerable<(JsonObject Owner, string Name)> MembersOf(JsonNode? node) =>
        node switch
        {
            JsonObject owner => owner.SelectMany(member => MembersOf(member.Value).Prepend((owner, member.Key))),
            JsonArray items => items.SelectMany(MembersOf),
            _ => [],
        };

    private static JsonNode? Decipher(byte[] body)
    {
        try
        {
            return Json.Parse(BaseWebApi.DecryptString(body, Key));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
