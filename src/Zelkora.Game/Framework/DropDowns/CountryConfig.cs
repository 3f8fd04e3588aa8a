using System.Text.Json.Nodes;

namespace Zelkora.Game;

/// <summary>The countries that ship with the game, and their flags.</summary>
public sealed class CountryConfig : Singleton<CountryConfig>
{
    private readonly List<CountryInfo> countryList;

    // The flag's sprite name of each listed code, found from a code in any case without making a string.
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> flagNames;

    public CountryConfig()
    {
        var bytes = Stage.Current.Assets.ReadBytes("Config/country") ?? "[]"u8.ToArray();
        var rows = JsonNode.Parse(bytes)!.AsArray();
        countryList = [.. rows.Select(row => new CountryInfo(row.Text("code")?.Trim() ?? "", row.Text("name") ?? ""))];
        var names = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var country in countryList)
            names.TryAdd(country.key, country.key.ToLowerInvariant());
        flagNames = names.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public IReadOnlyList<CountryInfo> CountryList => countryList;

    /// <summary>The flag for a code in any case; a globe for one that is not listed.</summary>
    public Sprite? GetCountryIcon(string? pCountry)
    {
        var flag =
            pCountry is not null && flagNames.TryGetValue(pCountry.AsSpan().Trim(), out var name)
                ? ResMgr.Instance.FindSprite(GameAtlas.Country_flag, name)
                : null;
        return flag ?? ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Country_flag, "default");
    }
}
