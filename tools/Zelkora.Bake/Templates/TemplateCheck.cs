namespace Zelkora.Bake;

/// <summary>Refuses a template that would not load, or that names something missing.</summary>
public sealed class TemplateCheck : IBakeStep
{
    public void Run(Bakery bakery)
    {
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
                bakery.Glyphs.Require(element.Optional("text") ?? "", origin);
            }
        );
    }
}
