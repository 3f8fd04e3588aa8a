using System.Security.Cryptography;
using System.Text;

namespace Zelkora.Soak;

/// <summary>A short text that differs whenever anything in a save does.</summary>
internal static class SaveDigest
{
    public static string Of(SettingsStore save)
    {
        var entries = save
            .Names.Order(StringComparer.Ordinal)
            .Select(name => $"{name}={save.GetString(name)}/{save.GetInt(name)}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', entries))), 0, 8);
    }
}
