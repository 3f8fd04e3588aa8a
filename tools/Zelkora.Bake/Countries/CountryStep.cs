using System.Text.Json.Nodes;

namespace Zelkora.Bake;

/// <summary>
/// Writes the country list, named in every language with the place of each name in the order of its readers, and
/// each flag into the atlas BattleBoard.
/// </summary>
public sealed class CountryStep : IBakeStep
{
    private const float FlagSize = 96;

    public void Run(Bakery bakery)
    {
        var origin = new Origin(Path.Combine(bakery.Packages, "i18n-iso-countries/langs/en.json"));
        var chineseNames = new Origin(
            Path.Combine(bakery.Packages, "cldr-localenames-full/main/zh-Hant/territories.json")
        );
        var (german, japanese, chinese) = (
            Territories(bakery, "de"),
            Territories(bakery, "ja"),
            Territories(bakery, "zh-Hant")
        );
        var countries = Files.ReadJson(origin.File)["countries"]!
            .AsObject()
            .Select(entry =>
            {
                var (code, name) = (entry.Key, Name(entry.Value!));
                return new
                {
                    Name = name,
                    Code = code,
                    De = LocalName(german, code) ?? name,
                    Ja = JapaneseName(LocalName(japanese, code) ?? name),
                    Cnt = ChineseName(LocalName(chinese, code) ?? name),
                };
            })
            .OrderBy(country => country.Name.Replace('Å', 'A'), StringComparer.OrdinalIgnoreCase)
            .ToList();
        var jaRanks = Ranks(
            JapaneseKeys(countries.Select(country => country.Ja), new Origin(bakery.Source(ReadingsFile))),
            StringComparer.Ordinal
        );
        var cntRanks = Ranks(
            countries.Select(country => ChineseKey(country.Cnt, chineseNames)),
            Comparer<int[]>.Create(StrokeOrder.Compare)
        );
        bakery.Pack.AddJson(
            "Config/country",
            countries.Select(
                (country, i) =>
                    new
                    {
                        country.Name,
                        country.Code,
                        country.De,
                        country.Ja,
                        country.Cnt,
                        JaRank = jaRanks[i],
                        CntRank = cntRanks[i],
                    }
            )
        );
        bakery.Each(
            countries.Select(country => country.Code.ToLowerInvariant()),
            code =>
            {
                var flag = bakery.Icons.Get("Flags", code, origin).Resized(FlagSize, FlagSize);
                bakery.Sprites.Add($"BattleBoard/{code}", new Sprite(flag, origin));
            }
        );
    }

    private const string ReadingsFile = "Countries/JapaneseReadings.json";

    // Each item's place, from 0, when the items are sorted by their keys.
    private static int[] Ranks<T>(IEnumerable<T> keys, IComparer<T> comparer)
    {
        var sorted = keys.Select((key, i) => (key, i)).OrderBy(item => item.key, comparer).ToList();
        var ranks = new int[sorted.Count];
        for (var place = 0; place < sorted.Count; place++)
            ranks[sorted[place].i] = place;
        return ranks;
    }

    // Kana are their own reading; a name with kanji is read from the table, and names missing there fail the bake. Two
    // names read alike go by their writing.
    private static IEnumerable<string> JapaneseKeys(IEnumerable<string> names, Origin origin)
    {
        var table = Files.ReadJson(origin.File).AsObject();
        var read = names.Select(name => (name, reading: KanaOrder.IsKana(name) ? name : (string?)table[name])).ToList();
        if (read.Where(name => name.reading is null).Select(name => name.name).ToList() is { Count: > 0 } unread)
            throw new SourceException(origin, $"There is no reading for the countries {string.Join(", ", unread)}.");
        return read.Select(name => $"{KanaOrder.Key(name.reading!)}\0{name.name}");
    }

    private static int[] ChineseKey(string name, Origin origin) =>
        StrokeOrder.Key(name)
        ?? throw new SourceException(origin, $"{name} has a character beyond the common ones of Big5.");

    // Of several names, the shortest that is no abbreviation is the one that players look for.
    private static string Name(JsonNode names) =>
        names is JsonArray several
            ? several
                .Select(name => (string)name!)
                .Where((name, i) => i == 0 || (name.Any(char.IsLower) && !Misleading.Contains(name)))
                .MinBy(name => name.Length)!
            : (string)names!;

    private static readonly string[] Misleading = ["America", "Great Britain", "Congo"];

    private static JsonObject Territories(Bakery bakery, string locale)
    {
        var file = Path.Combine(bakery.Packages, $"cldr-localenames-full/main/{locale}/territories.json");
        return Files.ReadJson(file)["main"]![locale]!["localeDisplayNames"]!["territories"]!.AsObject();
    }

    // Japanese lists write brackets full width, with no space before them, as the Chinese names already do.
    private static string JapaneseName(string name) => name.Replace(" (", "(").Replace('(', '（').Replace(')', '）');

    // Taiwan's own spelling, as the questions write it.
    private static string ChineseName(string name) => name.Replace("台灣", "臺灣");

    // The short form where there is one ("Hongkong" for "Sonderverwaltungsregion Hongkong"), unless it is an
    // abbreviation such as "USA".
    private static string? LocalName(JsonObject territories, string code)
    {
        var full = (string?)territories[code];
        return (string?)territories[$"{code}-alt-short"] is { } brief && full is not null && !brief.All(char.IsUpper)
            ? brief
            : full;
    }
}
