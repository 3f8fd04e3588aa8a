/*
 * Turns source templates into finished ones, stored both as elements in bakery.Templates, where
 * TemplateCheck reads them, and as text in the pack. Each file is expanded first, and DrawSprites
 * then settles the sprites of its elements.
 */
namespace Zelkora.Bake;

/// <summary>Expands every template under UI/ and Prefabs/ into the pack.</summary>
public sealed class TemplateStep : IBakeStep
{
    private const float StretchedSide = 240;
    private static readonly string[] Shared = ["UI/Atlas/", "UI/Pieces/", "UI/Styles.xml", "UI/Palette.xml"];

    public void Run(Bakery bakery)
    {
        var expander = new TemplateExpander(bakery);
        var files = bakery
            .Sources("UI", "*.xml")
            .Concat(bakery.Sources("Prefabs", "*.xml"))
            .Where(file => !Shared.Any(bakery.PathOf(file).StartsWith));
        bakery.Each(
            files,
            file =>
            {
                var template = expander.Expand(Files.ReadXml(file));
                // Must precede ToString, because drawing a plate rewrites the sprite attribute and
                // removes the radius.
                bakery.Each(template.DescendantsAndSelf(), element => DrawSprites(bakery, element));
                var path = bakery.PathOf(file);
                // The key loses its extension while the pack path keeps it: UI/Shop.xml is stored
                // as UI/Shop.
                bakery.Templates[Path.ChangeExtension(path, null)] = template;
                bakery.Pack.Add(path, template.ToString());
            }
        );
    }

    private static void DrawSprites(Bakery bakery, XElement element)
    {
        var origin = Origin.Of(element);
        // A side that is not positive counts as stretched: 0 by 60 is drawn as 240 by 60.
        var (width, height) = element.Size(0);
        (width, height) = (width > 0 ? width : StretchedSide, height > 0 ? height : StretchedSide);
        // Read before the loop, so that a second plate on the element still gets the radius after
        // the first removed it.
        float? radius = element.Numbers("radius") is [var given] ? given : null;
        var named = element
            .Attributes()
            .Where(a => a.Name.LocalName.EndsWith("sprite", StringComparison.OrdinalIgnoreCase));
        foreach (var sprite in named.ToList())
        {
            // Only a value of exactly two parts is a plate to draw; other non-empty names must
            // exist already.
            if (sprite.Value.Split('/') is ["Plate", var tone])
            {
                sprite.Value = bakery.Sprites.Plate(tone, width, height, radius, origin);
                element.Take("radius");
            }
            else if (sprite.Value != "")
            {
                bakery.Sprites.Require(sprite.Value, origin, Math.Max(width, height));
            }
        }
    }
}
