/*
 * Joins the English country names of one package with the German, Japanese and Chinese territory
 * names of another, matching them by country code. The sorted list is packed as Config/country.
 * The same list then decides which flags are fetched, resized and added as sprites, so that each
 * listed country is asked for its flag.
 */
using System.Text.Json.Nodes;

namespace Zelkora.Bake;

/// <summary>Writes the country list, named in every language, and each flag into the atlas BattleBoard.</summary>
public sealed class CountryStep : IBakeStep
{
    private const float FlagSize = 96;

    public void Run(Bakery bakery)
    {
        // The English file is both the source of the codes and the place that a flag is reported
        // against.
        var origin = new Origin(Path.Combine(bakery.Packages, "i18n-iso-countries/langs/en.json"));
        var (german, japanese, chinese) = (
            Territories(bakery, "de"),
            Territories(bakery, "ja"),
            Territories(bakery, "zh-Hant")
        );
        // A country without a local name keeps its English one. The list is sorted by code unit,
        // where 'Å' would come after 'Z'; read as 'A', it stands among the other names in A.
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
                    Ja = LocalName(japanese, code) ?? name,
                    Cnt = LocalName(chinese, code) ?? name,
                };
            })
            .OrderBy(country => country.Name.Replace('Å', 'A'), StringComparer.OrdinalIgnoreCase)
            .ToList();
        bakery.Pack.AddJson("Config/country", countries);
        bakery.Each(
            countries.Select(country => country.Code.ToLowerInvariant()),
            code =>
            {
                var flag = bakery.Icons.Get("Flags", code, origin).Resized(FlagSize, FlagSize);
                bakery.Sprites.Add($"BattleBoard/{code}", new Sprite(flag, origin));
            }
        );
    }

    // Of several names, the shortest that is no abbreviation is the one that players look for.
    private static string Name(JsonNode names) =>
        names is JsonArray several
            ? several
                .Select(name => (string)name!)
                .Where((name, i) => i == 0 || (name.Any(char.IsLower) && !Misleading.Contains(name)))
                .MinBy(name => name.Length)!
            : (string)names!;

    /// <summary>
    /// These are dropped only from the second name on. The first name always stays a candidate, so
    /// MinBy has something to choose from.
    /// </summary>
    private static readonly string[] Misleading = ["America", "Great Britain", "Congo"];

    private static JsonObject Territories(Bakery bakery, string locale)
    {
        var file = Path.Combine(bakery.Packages, $"cldr-localenames-full/main/{locale}/territories.json");
        return Files.ReadJson(file)["main"]![locale]!["localeDisplayNames"]!["territories"]!.AsObject();
    }

    // The short form where there is one ("Hongkong" for "Sonderverwaltungsregion Hongkong"), unless it is an
    // abbreviation such as "USA".
    private static string? LocalName(JsonObject territories, string code)
    {
        // The short form counts only beside a full one. A brief "USA" is all capitals, so the full
        // name is returned; where both are missing, the result is null and the caller falls back
        // to English.
        var full = (string?)territories[code];
        return (string?)territories[$"{code}-alt-short"] is { } brief && full is not null && !brief.All(char.IsUpper)
            ? brief
            : full;
    }
}
