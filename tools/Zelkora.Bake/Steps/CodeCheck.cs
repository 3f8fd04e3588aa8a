using System.Text.RegularExpressions;

namespace Zelkora.Bake;

/// <summary>Follows the templates, words, messages and emoji that the game's code names by a literal.</summary>
public sealed partial class CodeCheck : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var links = new Links(bakery);
        foreach (var file in Files.Under(Path.Combine(bakery.Repository, "src", "Zelkora.Game"), "*.cs"))
        {
            var code = File.ReadAllText(file);
            Origin Place(Match use) => new(file, code.AsSpan(0, use.Index).Count('\n') + 1);
            bakery.Each(Literal().Matches(code), use => Follow(bakery, links, use, Place(use)));
        }
    }

    private static void Follow(Bakery bakery, Links links, Match use, Origin origin)
    {
        if (use.Groups["word"] is { Success: true } word)
            links.Word(word.Value, origin);
        else if (use.Groups["message"] is { Success: true } message)
            links.Message(message.Value, origin);
        else if (use.Groups["sprite"] is { Success: true } sprite)
            bakery.Sprites.Require(sprite.Value, origin);
        else if (!bakery.Templates.ContainsKey(use.Groups["template"].Value))
            throw new SourceException(origin, $"There is no template {use.Value}.");
    }

    [GeneratedRegex(
        """
            EWord\.(?<word>\w+)
            | (GetMessage|ToastMessage)\((?<message>\d+)\)
            | "(?<sprite>(Emoji|Flags)/[\w-]+)"
            | "(?!UI/Atlas)(?<template>(UI|Prefabs)(/\w+)+)"(?!\s*\+)
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Literal();
}
