using Zelkora.Engine;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

/// <summary>Where a guide's Skip button may stand.</summary>
internal static class GuideSkip
{
    private static readonly HashSet<string> Balances =
    [
        "bg_card",
        "bg_coin",
        "bg_point",
        "bg_heart",
        "bg_ticket",
        "lb_card",
        "lb_coin",
    ];

    /// <summary>Waits until a guide's Skip has grown in, and checks that it hides no balance, tip or finger.</summary>
    public static void AssertSkipHidesNothing(this GameDriver game, string guide)
    {
        if (game.Find(guide).Find("btn_skip") is not { Active: true } skip)
            return;
        game.WaitUntil(() => skip.Scale.X >= 1, 4, "the Skip button");
        var area = skip.WorldRect;
        var hidden = game
            .Views.SelectMany(view => Within(game.Find(view)))
            .Where(node =>
                node.IsShown
                && (Balances.Contains(node.Name) || (node.IsWithin(game.Find(guide)) && node.Name is "Tip" or "hand"))
            )
            .Where(node => area.Overlaps(node.WorldRect))
            .Select(node => node.Path);
        Assert.Empty(hidden);
    }

    private static IEnumerable<Node> Within(Node node) => node.Children.SelectMany(Within).Prepend(node);
}
