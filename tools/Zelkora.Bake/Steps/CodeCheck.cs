using System.Text.RegularExpressions;

namespace Zelkora.Bake;

/// <summary>
/// Follows the templates, words, messages and emoji that the game's code names: by a literal, or, for a message, by a
/// constant. A constant named <c>...Message</c> is a message key wherever it goes, so it is followed where it is declared;
/// another constant is followed where it is handed to <c>GetMessage</c> or <c>ToastMessage</c>.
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
        var constants = sources
            .SelectMany(source => Constant().Matches(source.Code))
            .ToLookup(constant => constant.Groups["name"].Value, constant => constant.Groups["value"].Value);
        foreach (var (file, code) in sources)
        {
            Origin Place(Match use) => new(file, code.AsSpan(0, use.Index).Count('\n') + 1);
            bakery.Each(Literal().Matches(code), use => Follow(bakery, links, constants, use, Place(use)));
            bakery.Each(
                Constant().Matches(code).Where(constant => constant.Groups["name"].Value.EndsWith("Message")),
                constant => links.Message(constant.Groups["value"].Value, Place(constant))
            );
        }
    }

    private static void Follow(Bakery bakery, Links links, ILookup<string, string> constants, Match use, Origin origin)
    {
        if (use.Groups["word"] is { Success: true } word)
            links.Word(word.Value, origin);
        else if (use.Groups["message"] is { Success: true } message)
            links.Message(message.Value, origin);
        else if (use.Groups["named"] is { Success: true } named)
        {
            // A message constant is followed where it is declared.
            if (!named.Value.EndsWith("Message"))
                foreach (var value in constants[named.Value])
                    links.Message(value, origin);
        }
        else if (use.Groups["sprite"] is { Success: true } sprite)
            bakery.Sprites.Require(sprite.Value, origin);
        else if (!bakery.Templates.ContainsKey(use.Groups["template"].Value))
            throw new SourceException(origin, $"There is no template {use.Value}.");
    }

    [GeneratedRegex(
        """
            EWord\.(?<word>\w+)
            | (GetMessage|ToastMessage)\(((?<message>\d+)|(\w+\.)?(?<named>[A-Za-z_]\w*))[,)]
            | "(?<sprite>(Emoji|Flags)/[\w-]+)"
            | "(?!UI/Atlas)(?<template>(UI|Prefabs)(/\w+)+)"(?!\s*\+)
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Literal();

    [GeneratedRegex(@"\bconst\s+int\s+(?<name>\w+)\s*=\s*(?<value>\d+)\s*;")]
    private static partial Regex Constant();
}
