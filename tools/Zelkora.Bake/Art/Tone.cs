namespace Zelkora.Bake;

/// <summary>A face that runs from one colour to another, its darker lip, and how much it shines.</summary>
public sealed record Tone(string Name, string Top, string Bottom, string Lip, float Gloss)
{
    /// <summary>The SVG gradient that art refers to as url(#name).</summary>
    public string Gradient =>
        $"""<linearGradient id="{Name}" x2="0" y2="1"><stop stop-color="{Top}"/><stop offset="1" stop-color="{Bottom}"/></linearGradient>""";
}
