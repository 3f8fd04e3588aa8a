/*
 * Fills the sprite catalogue from the sheets. Entries reads a sheet and unrolls its Each elements,
 * then Add draws every entry, once or in all languages. Aliases are set aside until the sheets
 * have been read, so that an alias may name a sprite of any sheet. Entries also serves the step
 * that draws the server pictures.
 */
namespace Zelkora.Bake;

/// <summary>Reads the sprite sheets, UI/Atlas/&lt;Atlas&gt;/&lt;feature&gt;.xml.</summary>
public sealed class SheetStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var aliases = new List<(string Path, XElement Alias)>();
        bakery.Each(
            bakery.Sources("UI/Atlas", "*.xml"),
            file =>
            {
                var atlas = Path.GetFileName(Path.GetDirectoryName(file));
                bakery.Each(
                    Entries(file),
                    entry =>
                    {
                        var path = $"{atlas}/{entry.Required("name")}";
                        if (entry.Name == "Alias")
                            aliases.Add((path, entry));
                        else
                            Add(bakery, path, entry);
                    }
                );
            }
        );
        bakery.Each(
            aliases,
            entry =>
            {
                var origin = Origin.Of(entry.Alias);
                var sprite = bakery.Sprites.Require(entry.Alias.Required("of"), origin);
                // With the alias's own origin, a clash of names is reported where the alias stands
                // and not where its sprite was drawn.
                bakery.Sprites.Add(entry.Path, sprite with { Origin = origin });
            }
        );
    }

    // Art with words gets a copy in each language, which the game picks by the suffix of the player's language.
    private static void Add(Bakery bakery, string path, XElement entry)
    {
        // This must be asked before reading, which removes the very elements it looks for. A used
        // sprite counts only if its language copies are already in the catalogue.
        var speaks = SpriteReader.Speaks(bakery, entry);
        bakery.Sprites.Add(path, new SpriteReader(bakery).Read(speaks ? Copy(entry) : entry));
        if (!speaks)
            return;
        foreach (var language in ArtLanguage.Others)
            bakery.Sprites.Add(path + language.Suffix, new SpriteReader(bakery, language).Read(Copy(entry)));
    }

    // Reading an entry replaces its elements with what they draw.
    private static XElement Copy(XElement entry) => entry.Fill(new Dictionary<string, string>());

    internal static IEnumerable<XElement> Entries(string file)
    {
        var sheet = Files.ReadXml(file).Fill(new Dictionary<string, string>());
        Unroll(sheet);
        return sheet.Elements();
    }

    /// <summary>Repeats the content of &lt;Each a="x y" b="1 2"&gt; with x and 1, then y and 2.</summary>
    private static void Unroll(XElement sheet)
    {
        // The outermost Each comes first in document order. Its copies may hold further ones,
        // which later turns of the loop find with the outer values already filled in.
        while (sheet.Descendants("Each").FirstOrDefault() is { } each)
        {
            var lists = each.Attributes().ToDictionary(a => a.Name.LocalName, a => Xml.Words(a.Value));
            // Lists of 2 and 2 words leave the one length 2, while 2 and 1 leave two lengths and
            // fail. An Each without attributes leaves none and fails as well.
            if (lists.Values.Select(list => list.Length).Distinct().ToArray() is not [var count])
                throw new SourceException(each, "The lists of <Each> must be equally long.");
            var rounds = Enumerable
                .Range(0, count)
                .Select(i => lists.ToDictionary(list => list.Key, list => list.Value[i]));
            // The list is complete before Each leaves the tree. It holds the whole content for the
            // first values, then the whole content for the second.
            each.ReplaceWith(rounds.SelectMany(values => each.Elements().Select(e => e.Fill(values))).ToList());
        }
    }
}
