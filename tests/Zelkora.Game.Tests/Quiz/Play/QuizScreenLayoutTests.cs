/*
 * Measures the quiz screen in several window shapes: controls at the top must keep their distance,
 * and extra height must be shared evenly. Extent, Union and Gap turn nodes into rectangles and
 * distances, and Gaps reads the three vertical spaces around card and answers. World Y grows
 * upward, so a space is the upper part's bottom minus the lower part's top.
 */
using System.Numerics;
using Zelkora.Engine;
using static Zelkora.Game.Tests.QuizJourney;

namespace Zelkora.Game.Tests;

public class QuizScreenLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(540, 1200)]
    [InlineData(600, 1400)]
    public void The_top_rows_keep_apart_and_a_tall_window_spreads_its_height_evenly(int width, int height)
    {
        using var game = Veteran(EQuizType.Logo, solved: 2, size: (width, height));
        // Veteran turns the task entry off, so it is turned on again before the quiz opens.
        PlayerPrefsMgr.Instance.bShowTaskEntry = 1;
        game.EnterQuiz(EQuizType.Logo);

        // Each control with whatever sticks out of it, such as a balance's icon.
        string[] controls =
        [
            "btn_back",
            "bg_card",
            "bg_point",
            "bg_coin",
            "bg_heart1",
            "Progress/this",
            "Progress/next",
        ];
        var top = controls
            .Select(path => ($"Top/{path}", Extent(game.Find(QuizScreen, "img_bg/Top/" + path))))
            .Append(("chest", Extent(game.Find(QuizScreen, "img_bg/BuffFloat/Buff/Box"))))
            .ToList();
        // The ordinal comparison takes each pair once and never pairs a control with itself.
        var crowded =
            from a in top
            from b in top
            where string.CompareOrdinal(a.Item1, b.Item1) < 0 && Gap(a.Item2, b.Item2) < 20
            select $"{a.Item1} and {b.Item1}: {Gap(a.Item2, b.Item2):0}";
        Assert.Empty(crowded);

        // What a window has beyond 9:16 goes in equal parts above the card, between it and the answers, and below them.
        var extra = game.Stage.Screen.CanvasSize.Y - Screen.MinCanvasHeight;
        // The list of extents was filled before the resize, so it still holds the first window's
        // positions. The top rows keep their distance from the upper edge, so taking extra off
        // gives their place in the 9:16 window.
        var gaps = Gaps(game, top.Min(part => part.Item2.Y));
        game.Resize(540, 960);
        var usual = Gaps(game, top.Min(part => part.Item2.Y) - extra);
        // An extra of 480 must add 160 to each space, give or take 1.
        Assert.All(gaps.Zip(usual), pair => Assert.Equal(extra / 3, pair.First - pair.Second, 1f));
        Assert.All(usual, gap => Assert.True(gap > 0, $"{gap:0}"));
    }

    /// <summary>Above the card, between it and the answers, and between them and the hints.</summary>
    private static float[] Gaps(GameDriver game, float topRowsBottom)
    {
        var card = game.Find(QuizScreen, "img_bg/Center/mask_board").WorldRect;
        // At least one option has to be shown, since Aggregate without a seed throws on an empty
        // sequence.
        var answers = game.Find(QuizScreen, "img_bg/Center/mask_option/Content/grid")
            .Children.Where(option => option.IsShown)
            .Select(Extent)
            .Aggregate(Union);
        var hints = Extent(game.Find(QuizScreen, "img_bg/Bottom/Prop"));
        return [topRowsBottom - card.Top, card.Y - answers.Top, answers.Y - hints.Top];
    }

    /// <summary>
    /// Starts from the node's own rectangle and widens it by its shown children, recursively.
    /// Hidden children and what lies under them do not count.
    /// </summary>
    private static Rect Extent(Node node) =>
        node.Children.Where(child => child.IsShown).Select(Extent).Aggregate(node.WorldRect, Union);

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// The larger of the horizontal and vertical distances, negative when the rectangles overlap.
    /// Two controls 30 apart sideways and 5 in height are 30 apart.
    /// </summary>
    private static float Gap(Rect a, Rect b) =>
        Math.Max(Math.Max(a.X - b.Right, b.X - a.Right), Math.Max(a.Y - b.Top, b.Y - a.Top));
}
