using System.Reflection;

namespace Zelkora.Game.Framework;

/// <summary>Values fixed when the game is built; each is the MSBuild property of the same name.</summary>
public static class BuildSettings
{
    /// <summary>Eight lower-case letters that encipher every table.</summary>
    public static string TableKey { get; } = Read(nameof(TableKey));

    /// <summary>The 32 ASCII characters of the preference store's AES key.</summary>
    public static string PrefKey { get; } = Read(nameof(PrefKey));

    /// <summary>The preference store's 16-byte initialisation vector, in Base64.</summary>
    public static string PrefIv { get; } = Read(nameof(PrefIv));

    private static string Read(string name) =>
        typeof(BuildSettings)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == name)
            .Value!;
}
