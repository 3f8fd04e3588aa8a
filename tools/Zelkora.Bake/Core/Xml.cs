using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelkora.Bake;

/// <summary>Attribute reading and copying for sources whose faults must point at a line.</summary>
public static partial class Xml
{
    public static string? Optional(this XElement element, string name) => element.Attribute(name)?.Value;

    public static string Required(this XElement element, string name) =>
        element.Optional(name) ?? throw new SourceException(element, $"<{element.Name}> needs the attribute '{name}'.");

    public static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A list of numbers parted by commas or spaces; empty without the attribute.</summary>
    public static float[] Numbers(this XElement element, string name) =>
        [
            .. Words(element.Optional(name) ?? "")
                .Select(word =>
                    float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                        ? number
                        : throw new SourceException(element, $"'{word}' in '{name}' is no number.")
                ),
        ];

    public static float Number(this XElement element, string name, float otherwise) =>
        element.Numbers(name) is [var number, ..] ? number : otherwise;

    /// <summary>The "size" attribute: a width and a height, or one number for both.</summary>
    public static (float Width, float Height) Size(this XElement element, float otherwise) =>
        element.Numbers("size") switch
        {
            [var width, var height] => (width, height),
            [var side] => (side, side),
            _ => (otherwise, otherwise),
        };

    /// <summary>A copy with each {name} filled in. An attribute that this leaves empty is dropped.</summary>
    public static XElement Fill(
        this XElement element,
        IReadOnlyDictionary<string, string> values,
        Origin? origin = null
    )
    {
        var copy = new XElement(element.Name);
        copy.AddAnnotation(origin ?? Origin.Of(element));
        foreach (var attribute in element.Attributes())
        {
            var value = Placeholder()
                .Replace(attribute.Value, m => values.GetValueOrDefault(m.Groups[1].Value, m.Value));
            if (value != "" || attribute.Value == "" || attribute.Name.LocalName is "if" or "unless")
                copy.SetAttributeValue(attribute.Name, value);
        }
        copy.Add(element.Elements().Select(child => child.Fill(values, origin)));
        return copy;
    }

    /// <summary>Reads an attribute that is meant for the bake alone, and removes it.</summary>
    public static string? Take(this XElement element, string name)
    {
        var value = element.Optional(name);
        element.SetAttributeValue(name, null);
        return value;
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
