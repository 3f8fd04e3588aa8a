/*
 * Reduces a locale name to one of the four languages en, de, ja and zh_TW, and a two-letter
 * country. Anything unknown or empty, such as "C", ends as en and US.
 */
namespace Zelkora.Host;

/// <summary>The language and country of a locale name such as de_AT.UTF-8 or zh-Hant-TW.</summary>
public sealed record SystemLocale(string Language, string Country)
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static SystemLocale FromEnvironment() =>
        Parse(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name?.Length > 0) ?? "");

    public static SystemLocale Parse(string name)
    {
        var parts = name.Split('.', '@')[0].Split('_', '-');
        // Script tags have four letters and are passed over: zh-Hant-TW gives TW.
        var country =
            parts.Skip(1).FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter))?.ToUpperInvariant()
            ?? "US";
        // Hans is tested before the country, so zh-Hans-HK becomes en and not zh_TW.
        var language = parts[0] switch
        {
            "de" or "ja" => parts[0],
            "zh" when parts.Contains("Hans") => "en",
            "zh" when country is "TW" or "HK" or "MO" || parts.Contains("Hant") => "zh_TW",
            _ => "en",
        };
        return new(language, country);
    }

    /// <summary>As defaults for <see cref="ZelkoraSettings.Gather"/>.</summary>
    public Dictionary<string, string?> AsSettings() =>
        new() { ["Host:Language"] = Language, ["Host:Country"] = Country };
}
