using System.Text.Json.Nodes;

namespace Zelkora.Game;

/// <summary>The countries that ship with the game, and their flags.</summary>
public sealed class CountryConfig : Singleton<CountryConfig>
{
    private readonly List<CountryInfo> countryList;

    public CountryConfig()
    {
        var bytes = Stage.Current.Assets.ReadBytes("Config/country") ?? "[]"u8.ToArray();
        var rows = JsonNode.Parse(bytes)!.AsArray();
        countryList = [.. rows.Select(row => new CountryInfo(row.Text("code")?.Trim() ?? "", row.Text("name") ?? ""))];
    }

    public IReadOnlyList<CountryInfo> CountryList => countryList;

    /// <summary>The flag for a code in any case; a globe for one that is not listed.</summary>
    public Sprite? GetCountryIcon(string? pCountry)
    {
        var code = pCountry?.Trim().ToUpperInvariant();
        var flag = countryList.Find(country => country.key == code) is { } listed
            ? ResMgr.Instance.FindSprite(GameAtlas.Country_flag, listed.key.ToLowerInvariant())
            : null;
        return flag ?? ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Country_flag, "default");
    }
}
