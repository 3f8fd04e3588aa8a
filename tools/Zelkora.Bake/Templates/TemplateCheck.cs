/*
 * Checks the expanded templates in two passes, so bakery.Templates must be filled before Run. The
 * first parses each template with the engine's own loader and requires the sprites it reports. The
 * second walks the elements and checks the words, messages, sounds and glyphs they name.
 */
using Zelkora.Engine;
using Zelkora.Game.Framework;

namespace Zelkora.Bake;

/// <summary>Refuses a template that would not load, or that names something missing.</summary>
public sealed class TemplateCheck : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var catalog = new ComponentCatalog(typeof(EViewType).Assembly);
        bakery.Each(bakery.Templates.Values, template => Load(bakery, template, catalog));

        var links = new Links(bakery);
        bakery.Each(
            bakery.Templates.Values.SelectMany(template => template.DescendantsAndSelf()),
            element =>
            {
                var origin = Origin.Of(element);
                if (element.Optional("word") is { } word)
                    links.Word(word, origin);
                if (element.Optional("message") is { } message)
                    links.Message(message, origin);
                if (element.Optional("soundId") is { } sound)
                    links.Sound(sound, origin);
                // Needs no null test like the others: an element without text is checked as an
                // empty string.
                bakery.Glyphs.Require(element.Optional("text") ?? "", origin);
            }
        );
    }

    private static void Load(Bakery bakery, XElement template, ComponentCatalog catalog)
    {
        try
        {
            // The loader also knows of sprites in attributes that are not called "sprite".
            foreach (var sprite in Template.Parse(template, catalog).SpriteNames)
                bakery.Sprites.Require(sprite, Origin.Of(FirstToName(template, sprite)), 0);
        }
        catch (TemplateException fault)
        {
            // The loader may blame an attribute instead of an element; its parent is then the
            // element to report.
            throw new SourceException(fault.Where as XElement ?? fault.Where.Parent!, fault.Message);
        }
    }

    /// <summary>
    /// Searches for the name within attribute values, since the loader reports a sprite without its
    /// element. First throws if no value contains it.
    /// </summary>
    private static XElement FirstToName(XElement template, string sprite) =>
        template.DescendantsAndSelf().Attributes().First(a => a.Value.Contains(sprite)).Parent!;
}
