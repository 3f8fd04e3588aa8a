/*
 * Scans the game's C# sources for literals that name words, sprites or templates, and has each one
 * checked. Run hands every match to Follow, which picks the check by the named group that matched.
 * Bakery.Templates must be filled before this step, since a template literal missing there is
 * reported as a fault.
 */
using System.Text.RegularExpressions;

namespace Zelkora.Bake;

/// <summary>
/// Follows the templates, words and emoji that the game's code names by a literal. Messages are followed in the built
/// game, by <see cref="MessageKeyCheck"/>.
/// </summary>
public sealed partial class CodeCheck : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var links = new Links(bakery);
        var sources = Files
            .Under(Path.Combine(bakery.Repository, "src", "Zelkora.Game"), "*.cs")
            .Select(file => (File: file, Code: File.ReadAllText(file)))
            .ToList();
        foreach (var (file, code) in sources)
            bakery.Each(
                Literal().Matches(code),
                use => Follow(bakery, links, use, new(file, code.AsSpan(0, use.Index).Count('\n') + 1))
            );
    }

    private static void Follow(Bakery bakery, Links links, Match use, Origin origin)
    {
        if (use.Groups["word"] is { Success: true } word)
            links.Word(word.Value, origin);
        else if (use.Groups["sprite"] is { Success: true } sprite)
            bakery.Sprites.Require(sprite.Value, origin);
        else if (!bakery.Templates.ContainsKey(use.Groups["template"].Value))
            throw new SourceException(origin, $"There is no template {use.Value}.");
    }

    /// <summary>
    /// A template path followed by + is skipped, as it is only the start of a longer name.
    /// </summary>
    [GeneratedRegex(
        """
            EWord\.(?<word>\w+)
            | "(?<sprite>(Emoji|Flags)/[\w-]+)"
            | "(?!UI/Atlas)(?<template>(UI|Prefabs)(/\w+)+)"(?!\s*\+)
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Literal();
}
