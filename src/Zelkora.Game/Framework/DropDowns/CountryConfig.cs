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

    /// <summary>
    /// Every country in the order a player of the current language looks for it, after the player's own one where the
    /// host names it, which also stands in its place.
    /// </summary>
    public IReadOnlyList<CountryInfo> CountryList
    {
        get
        {
            var language = PlayerPrefsMgr.Instance.LocalLanguage;
            if (listed?.Language != language)
                listed = (language, ListIn(rows, language));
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

    // The rows come in the order of their English names, and with their places in the Japanese order of readings and
    // the Chinese order of strokes, which need data that the game does not carry.
    private static List<CountryInfo> ListIn(IEnumerable<Row> rows, LanguageCode language)
    {
        var ordered = language switch
        {
            LanguageCode.German => rows.OrderBy(row => GermanOrder.Key(row.De), StringComparer.OrdinalIgnoreCase),
            LanguageCode.Japanese => rows.OrderBy(row => row.JaRank),
            LanguageCode.ChineseTraditional => rows.OrderBy(row => row.CntRank),
            _ => rows,
        };
        var own = Utils.GetCountry().Trim();
        List<CountryInfo> countries =
        [
            .. ordered.Select(row => new CountryInfo(row.Code, WordText.Pick(row.En, row.De, row.Ja, row.Cnt))),
        ];
        if (countries.Find(country => string.Equals(country.key, own, StringComparison.OrdinalIgnoreCase)) is { } mine)
            countries.Insert(0, mine);
        return countries;
    }

    private sealed record Row(string Code, string En, string De, string Ja, string Cnt, int JaRank, int CntRank)
    {
        // A name missing in a language falls back to the English one.
        public static Row Read(JsonNode? row)
        {
            var english = row.Text("name") ?? "";
            string In(string language) => row.Text(language) is { Length: > 0 } name ? name : english;
            int Rank(string language) => (int?)row?[language] ?? 0;
            return new(
                row.Text("code")?.Trim() ?? "",
                english,
                In("de"),
                In("ja"),
                In("cnt"),
                Rank("jaRank"),
                Rank("cntRank")
            );
        }
    }
}
