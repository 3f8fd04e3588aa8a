using Zelkora.Engine;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

/// <summary>Where a guide's Skip button may stand.</summary>
internal static class GuideSkip
{
    private static readonly HashSet<string> MustShow =
    [
        "bg_card",
        "bg_coin",
        "bg_point",
        "bg_heart",
        "bg_heart1",
        "bg_ticket",
        "lb_card",
        "lb_coin",
    ];

    // The quiz's progress and its chest, where the quiz is what the guide lies on, not a popup over it.
    private static readonly HashSet<string> OfTheScreenBeneath = ["Progress", "BuffFloat"];

    /// <summary>Waits until a guide's Skip has grown in, and checks that it hides no balance, progress, tip or finger.</summary>
    public static void AssertSkipHidesNothing(this GameDriver game, string guide)
    {
        if (game.Find(guide).Find("btn_skip") is not { } skip)
            return;
        // A Skip that waited beneath a popup shows again a frame after the popup goes.
        for (var frame = 0; frame < 2 && !skip.Active; frame++)
            game.Step();
        if (!skip.Active)
            return;
        game.WaitUntil(() => skip.Scale.X >= 1, 4, "the Skip button");
        var area = skip.WorldRect;
        var beneath = game.Views.TakeWhile(view => view != guide).LastOrDefault();
        var hidden = game
            .Views.SelectMany(view => Within(game.Find(view)).Select(node => (view, node)))
            .Where(found =>
                found.node.IsShown
                && (
                    MustShow.Contains(found.node.Name)
                    || (found.view == beneath && OfTheScreenBeneath.Contains(found.node.Name))
                    || (found.view == guide && found.node.Name is "Tip" or "hand")
                )
            )
            .Select(found => found.node)
            .Where(node => area.Overlaps(node.WorldRect))
            .Select(node => node.Path);
        Assert.Empty(hidden);
    }

    private static IEnumerable<Node> Within(Node node) => node.Children.SelectMany(Within).Prepend(node);
}
