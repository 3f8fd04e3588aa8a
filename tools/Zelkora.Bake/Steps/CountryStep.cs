using System.Text.Json.Nodes;

namespace Zelkora.Bake;

/// <summary>Writes the country list, and each country's flag into the atlas BattleBoard.</summary>
public sealed class CountryStep : IBakeStep
{
    private const float FlagSize = 96;

    public void Run(Bakery bakery)
    {
        var origin = new Origin(Path.Combine(bakery.Packages, "i18n-iso-countries/langs/en.json"));
        var countries = Files.ReadJson(origin.File)["countries"]!
            .AsObject()
            .Select(entry => new { Name = Name(entry.Value!), Code = entry.Key })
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

    private static readonly string[] Misleading = ["America", "Great Britain", "Congo"];
}
