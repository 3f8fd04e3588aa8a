using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Rewards;

/// <summary>The file in which the recipient forms remember their entries. They share it, and each write replaces it.</summary>
public static class UserFile
{
    public const string Name = "user_form.json";

    private static readonly string[] Expected = ["first_name", "last_name", "email", "country"];

    /// <summary>The saved recipient; null when there is no file or it is not one of ours.</summary>
    public static UserInfo? GetUserInfo(out string? firstName, out string? lastName)
    {
        (firstName, lastName) = (null, null);
        if (Json.Parse(Stage.Current.Files.ReadText(Name)) is not JsonObject saved)
            return null;
        if (!Expected.All(saved.ContainsKey) || saved.Int("gender") is not { } gender)
            return null;

        string? Text(string key) => JsonHelper.getJson<string>(saved, key);

        (firstName, lastName) = (Text("first_name"), Text("last_name"));
        return new UserInfo
        {
            nickName = Text("nick_name"),
            avatar = Text("avatar"),
            email = Text("email"),
            gender = gender,
            country = Text("country"),
            paypalAccount = Text("paypal"),
        };
    }

    public static void SaveInfo(UserInfo info, string firstName, string lastName)
    {
        (string Key, string Json)[] members =
        [
            ("first_name", Quote(firstName)),
            ("last_name", Quote(lastName)),
            ("nick_name", Quote(info.nickName)),
            ("avatar", Quote(info.avatar)),
            ("email", Quote(info.email)),
            ("gender", info.gender.ToString(CultureInfo.InvariantCulture)),
            ("country", Quote(info.country)),
            ("paypal", Quote(info.paypalAccount)),
        ];
        try
        {
            var text = string.Join(',', members.Select(member => $"\"{member.Key}\":{member.Json}"));
            Stage.Current.Files.WriteText(Name, $"{{{text}}}");
        }
        catch (StorageException fault)
        {
            // The file only saves typing, so a full disk must not stop the redemption.
            Log.Error(fault.Message);
        }
    }

    // By hand, because no encoder of System.Text.Json writes the file's escapes: ASCII only, in lower-case hex.
    private static string Quote(string? text)
    {
        if (text is null)
            return "null";

        var quoted = new StringBuilder("\"");
        foreach (var c in text)
        {
            if ("\"\\\b\f\n\r\t".IndexOf(c) is >= 0 and var escape)
                quoted.Append('\\').Append("\"\\bfnrt"[escape]);
            else if (c is >= ' ' and <= '~')
                quoted.Append(c);
            else
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
        }
        return quoted.Append('"').ToString();
    }
}
