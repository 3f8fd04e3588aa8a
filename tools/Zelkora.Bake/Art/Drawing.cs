namespace Zelkora.Bake;

/// <summary>SVG content in a box of its own units.</summary>
public sealed record Drawing(string Body, float Width, float Height)
{
    /// <summary>The content scaled into a box of another drawing.</summary>
    public string Placed(float x, float y, float width, float height) =>
        $"""<g transform="translate({x} {y}) scale({width / Width} {height / Height})">{Body}</g>""";

    public Drawing Resized(float width, float height) => new(Placed(0, 0, width, height), width, height);
}
