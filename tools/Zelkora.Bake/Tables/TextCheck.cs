/*
 * Checks each word and message row in English and in the three translations. A text must be
 * present, use the same placeholders as the English one and have a glyph for each character.
 */
using System.Text.RegularExpressions;

namespace Zelkora.Bake;

/// <summary>Refuses a word or message that lacks a language, differs in placeholders or cannot be drawn.</summary>
public sealed partial class TextCheck : IBakeStep
{
    private static readonly string[] Translations = ["de", "ja", "cnt"];

    public void Run(Bakery bakery)
    {
        bakery.Each(bakery.Rows("WordCfg"), row => Check(bakery, row, "en"));
        bakery.Each(bakery.Rows("MessageCfg"), row => Check(bakery, row, "message"));
    }

    private static void Check(Bakery bakery, Row row, string english)
    {
        // Only the column that holds the English differs between the two tables.
        foreach (var column in Translations.Prepend(english))
        {
            var text = row.Text(column);
            // Key 0 stands for "no text".
            if (string.IsNullOrWhiteSpace(text) && row.Key != 0)
                bakery.Fail(row.Origin, $"Row {row.Key} has no '{column}' text.");
            else if (!Placeholders(text).SetEquals(Placeholders(row.Text(english))))
                bakery.Fail(row.Origin, $"Row {row.Key} has other placeholders in '{column}'.");
            bakery.Glyphs.Require(text, row.Origin);
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match stops before the closing brace, so "{0}" and "{0:N0}" both count as "{0". As a
    /// set, order and repeats don't matter.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
