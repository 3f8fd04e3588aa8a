using System.Numerics;
using Zelkora.Engine;
using Zelkora.Game.Quiz;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

/// <summary>Where a guide's Skip button may stand, and what its spotlight must show.</summary>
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

    /// <summary>
    /// Waits until a guide's Skip has grown in, and checks that it hides no balance, progress, tip text or finger, nor a
    /// control of the screen that the guide lies on unless the Skip lies in the tip, which hides those anyway; and that
    /// a spotlight shows the whole of each control that it lets a tap through to.
    /// </summary>
    public static void AssertSkipHidesNothing(this GameDriver game, string guide)
    {
        game.AssertSpotlightShowsItsControl(guide);
        if (game.Find(guide).Find("btn_skip") is not { } skip)
            return;
        // A Skip that waited beneath a popup shows again a frame after the popup goes.
        for (var frame = 0; frame < 2 && !skip.Active; frame++)
            game.Step();
        if (!skip.Active)
            return;
        game.WaitUntil(() => skip.Scale.X >= 1, 4, "the Skip button");
        var area = skip.WorldRect;
        var inTip = game.Find(guide).Find("Tip") is { IsShown: true } tip && Holds(tip.WorldRect, area);
        // The screen or popup that the guide lies on: any beneath it are dimmed by it.
        var beneath = game.Views.TakeWhile(view => view != guide).LastOrDefault();
        var hidden = game
            .Views.SelectMany(view => Within(game.Find(view)).Select(node => (view, node)))
            .Where(found =>
                found.node.IsShown
                && !found.node.IsWithin(skip)
                && (
                    MustShow.Contains(found.node.Name)
                    || (found.view == beneath && OfTheScreenBeneath.Contains(found.node.Name))
                    || (found.view == guide && (found.node.Name is "owl" or "hand" || IsTipText(found.node)))
                    || (IsControl(found.node) && (found.view == guide || (!inTip && found.view == beneath)))
                )
            )
            .Select(found => found.node)
            .Where(node => area.Overlaps(node.WorldRect))
            .Select(node => node.Path);
        AssertNone(hidden, $"Skip at {area.Min}, {area.Size} hides");
    }

    /// <summary>A hole that lets taps through shows each control that they reach whole, as far as its edges.</summary>
    private static void AssertSpotlightShowsItsControl(this GameDriver game, string guide)
    {
        if (game.Find(guide).Find("Mask")?.Get<GuideMask>() is not { BlockRaycast: false } mask)
            return;
        var beneath = game.Views.TakeWhile(view => view != guide).ToHashSet();
        var cut = game.Targets()
            .Where(target => target.View is not null && beneath.Contains(target.View))
            .Select(target => game.Find(target.View!, target.Path!))
            .Where(control => EdgeMiddles(control.WorldRect).Any(mask.Catches))
            .Select(control => control.Path);
        AssertNone(cut, "shows only part of");
    }

    // Whole paths, which a failure must name: they are long, and alike at the start.
    private static void AssertNone(IEnumerable<string> paths, string what)
    {
        if (string.Join("\n", paths) is { Length: > 0 } found)
            Assert.Fail($"The guide {what}:\n{found}");
    }

    private static IEnumerable<Vector2> EdgeMiddles(Rect area)
    {
        var (centre, half) = (area.Center, area.Size / 2 - Vector2.One);
        var (across, up) = (new Vector2(half.X, 0), new Vector2(0, half.Y));
        return [centre - across, centre + across, centre - up, centre + up];
    }

    private static bool IsControl(Node node) => node.Get<UIButton>() is not null;

    private static bool IsTipText(Node node) => node is { Name: "Text", Parent.Name: "Tip" };

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Top <= outer.Top;

    private static IEnumerable<Node> Within(Node node) => node.Children.SelectMany(Within).Prepend(node);
}
