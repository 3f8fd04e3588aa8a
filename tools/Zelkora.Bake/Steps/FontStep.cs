/*
 * Packs each listed font file under Fonts/ and writes fonts.json, which maps logical names to
 * paths and keeps the fallback fonts in the order of Fonts.xml. It also hands each font to Glyphs,
 * so it must run before the checks that require text to be drawable.
 */
namespace Zelkora.Bake;

/// <summary>Takes the font files that Fonts.xml lists from their packages, with their logical names.</summary>
public sealed class FontStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var faces = new Dictionary<string, string>();
        var fallback = new List<string>();
        foreach (var font in Files.ReadXml(bakery.Source("Fonts.xml")).Elements())
        {
            var file = Path.Combine(bakery.Packages, font.Required("file"));
            if (!File.Exists(file))
                throw new SourceException(font, $"There is no font file {file}.");
            var path = $"Fonts/{Path.GetFileName(file)}";
            bakery.Pack.Add(path, File.ReadAllBytes(file));
            bakery.Glyphs.Add(file);
            fallback.Add(path);
            foreach (var name in Xml.Words(font.Required("names")))
                faces[name] = path;
        }
        bakery.Pack.AddJson("Fonts/fonts.json", new { faces, fallback });
    }
}
