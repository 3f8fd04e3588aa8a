/*
 * Checks for each listed popup that any light touching the title ribbon's area is drawn beneath
 * it. Each case opens the view in a game of its own, takes its node tree as a flat list, picks out
 * the ribbon and the lights that overlap it, and compares their places in that list. The list's
 * order stands for the drawing order, so an earlier node lies lower.
 */
namespace Zelkora.Game.Tests;

public sealed class PopupLightTests
{
    // The popups whose light, or the place that one is put in, rises to the ribbon across their top.
    [Theory]
    [InlineData("UI/Dialog/BattlePromotionView")]
    [InlineData("UI/Dialog/ClaimView")]
    [InlineData("UI/Dialog/CongratulationView")]
    [InlineData("UI/Dialog/FeedBackView")]
    [InlineData("UI/Dialog/ItemUsageView")]
    [InlineData("UI/Dialog/LotteryReward")]
    [InlineData("UI/Dialog/MoreLifeView")]
    [InlineData("UI/Dialog/MsgView")]
    [InlineData("UI/Dialog/QuizRewardDialog")]
    [InlineData("UI/Dialog/SubScribeRewardView")]
    [InlineData("UI/Dialog/TaskRewardView")]
    [InlineData("UI/Dialog/TiersDialog")]
    [InlineData("UI/LimitSaleView")]
    [InlineData("UI/PrivacyAccept")]
    [InlineData("UI/PrivacyDelete")]
    [InlineData("UI/PrivacySetting")]
    [InlineData("UI/QuitView")]
    [InlineData("UI/RateView")]
    [InlineData("UI/RestartView")]
    [InlineData("UI/SubscribeViewStyle2")]
    public void The_ribbon_is_drawn_over_the_light_that_reaches_it(string view)
    {
        using var game = new GameDriver();
        game.Show(view);
        var nodes = game.Tree(view);
        var ribbon = nodes.First(node => node.Path.Split('/')[^1] is "ribbon" or "titleBg");

        var reaching = nodes.Where(node => IsLight(game, view, node) && Overlap(node.Rect, ribbon.Rect)).ToList();

        // Assert.All passes on an empty list, so without this line a popup whose light was renamed
        // or moved away would pass unchecked.
        Assert.NotEmpty(reaching);
        Assert.All(
            reaching,
            light => Assert.True(Below(nodes, light, ribbon), $"{light.Path} is drawn over the ribbon")
        );
    }

    private static bool IsLight(GameDriver game, string view, NodeInfo node) =>
        node.Sprite == "rays"
        || node.Path.EndsWith("/Fx", StringComparison.Ordinal)
        || game.Find(view, node.Path).Get<Sunburst>() is not null;

    /// <summary>
    /// The arrays hold x, y, width and height. Edges that only touch do not count: [0, 0, 10, 10]
    /// and [10, 0, 5, 5] fail at 10 &lt; 0 + 10.
    /// </summary>
    private static bool Overlap(double[] a, double[] b) =>
        a[0] < b[0] + b[2] && b[0] < a[0] + a[2] && a[1] < b[1] + b[3] && b[1] < a[1] + a[3];

    private static bool Below(IReadOnlyList<NodeInfo> nodes, NodeInfo light, NodeInfo ribbon) =>
        nodes.ToList().IndexOf(light) < nodes.ToList().IndexOf(ribbon);
}
