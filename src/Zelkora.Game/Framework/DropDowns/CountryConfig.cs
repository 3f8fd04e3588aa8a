using System.Text.Json.Nodes;

namespace Zelkora.Game.Framework;

/// <summary>The countries that ship with the game, named in the player's language, and their flags.</summary>
public sealed class CountryConfig : Singleton<CountryConfig>
{
    private readonly Row[] rows;

    // The flag's sprite name of each listed code, found from a code in any case without making a string.
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> flagNames;

    // Made again when the language has changed since, so that an open form lists the names of the new one.
    private (LanguageCode Language, List<CountryInfo> Countries)? listed;

    public CountryConfig()
    {
        var bytes = Stage.Current.Assets.ReadBytes("Config/country") ?? "[]"u8.ToArray();
        rows = [.. JsonNode.Parse(bytes)!.AsArray().Select(Row.Read)];
        var names = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var row in rows)
            names.TryAdd(row.Code, row.Code.ToLowerInvariant());
        flagNames = names.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    /// <summary>Every country in the order a player of the current language looks for it.</summary>
    public IReadOnlyList<CountryInfo> CountryList
    {
        get
        {
            var language = PlayerPrefsMgr.Instance.LocalLanguage;
            if (listed?.Language != language)
                listed = (language, ListIn(language));
            return listed.Value.Countries;
        }
    }

    /// <summary>The flag for a code in any case; a globe for one that is not listed.</summary>
    public Sprite? GetCountryIcon(string? pCountry)
    {
        var flag =
            pCountry is not null && flagNames.TryGetValue(pCountry.AsSpan().Trim(), out var name)
                ? ResMgr.Instance.FindSprite(GameAtlas.Country_flag, name)
                : null;
        return flag ?? ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Country_flag, "default");
    }

    // The rows come in the order of their English names. Code points put katakana in the order of the kana.
    private List<CountryInfo> ListIn(LanguageCode language)
    {
        var countries = rows.Select(row => new CountryInfo(row.Code, WordText.Pick(row.En, row.De, row.Ja, row.Cnt)));
        return language switch
        {
            LanguageCode.German =>
            [
                .. countries.OrderBy(country => GermanOrder.Key(country.name), StringComparer.OrdinalIgnoreCase),
            ],
            LanguageCode.Japanese or LanguageCode.ChineseTraditional =>
            [
                .. countries.OrderBy(country => country.name, StringComparer.Ordinal),
            ],
            _ => [.. countries],
        };
    }

    private sealed record Row(string Code, string En, string De, string Ja, string Cnt)
    {
        // A name missing in a language falls back to the English one.
        public static Row Read(JsonNode? row)
        {
            var english = row.Text("name") ?? "";
            string In(string language) => row.Text(language) is { Length: > 0 } name ? name : english;
            return new(row.Text("code")?.Trim() ?? "", english, In("de"), In("ja"), In("cnt"));
        }
    }
}
