/*
 * Gives the scratch card tests their view paths and routes, and extension methods that act as a
 * player would. A journey runs in a fixed order: OpenCards from the home screen, Play from the
 * list, then Finish, which scratches the open card and claims in the popup. Tiles are addressed by
 * their card's word, looked up in the list as it stands at that moment.
 */
using System.Numerics;

namespace Zelkora.Game.Tests;

/// <summary>Steps that the journeys through the scratch cards share.</summary>
internal static class ScratchJourney
{
    public const string Cards = "UI/ScratchCard/ScratchListView";
    public const string Card = "UI/ScratchCard/ScratchCardView";
    public const string Prize = "UI/ScratchCard/ScratchRewardPopup";
    public const string Tiles = "Page/ScrollView/Viewport/Content";
    public const string Continue = "Panel/ContinueBtn";
    public const string DrawRoute = "lottery_ids=";
    public const string ClaimRoute = "/claim";

    public static GameDriver OpenCards(this GameDriver game)
    {
        game.Tap(CoinJourney.Home, "TopBar/MiniPanel/btn_lucky_card");
        game.WaitForView(Cards);
        return game;
    }

    /// <summary>The list's tiles from the top, by their cards' words.</summary>
    public static string[] Listed(this GameDriver game) =>
        [.. game.Find(Cards, Tiles).Children.Skip(1).Select(tile => tile.Get<Image>()!.Sprite!.Name["tile_".Length..])];

    /// <summary>
    /// Listed leaves out the content's first child, so its index is one short: the first listed
    /// word is Item[1].
    /// </summary>
    public static string TileOf(this GameDriver game, string word) =>
        $"{Tiles}/Item[{Array.IndexOf(game.Listed(), word) + 1}]";

    public static void Pick(this GameDriver game, string word) => game.Tap(Cards, game.TileOf(word));

    public static void Play(this GameDriver game, string word)
    {
        game.Pick(word);
        game.WaitForView(Card);
    }

    /// <summary>One stroke across a cover in a single frame, at a share of its height from the top.</summary>
    public static void Stroke(this GameDriver game, string cover, float height)
    {
        // Drawing the area in by two pixels keeps both ends of the stroke on the cover.
        var area = game.PixelsOf(Card, cover).Grow(-2);
        var y = area.Y + area.Height * height;
        game.Drag(new Vector2(area.X, y), new Vector2(area.Right, y), seconds: 0);
    }

    /// <summary>Takes both covers off, the grid's last.</summary>
    public static void ScratchAll(this GameDriver game)
    {
        // Two strokes wear the bar through and three the grid; fewer on the grid leave the card
        // half scratched.
        foreach (var height in new[] { 0.38f, 0.62f })
            game.Stroke("BarMask", height);
        foreach (var height in new[] { 0.2f, 0.5f, 0.8f })
            game.Stroke("GridMask", height);
    }

    public static void Finish(this GameDriver game)
    {
        game.ScratchAll();
        game.ClaimGreedily(Prize, Continue);
    }

    /// <summary>
    /// Looking the text up by its number keeps the check independent of the language.
    /// </summary>
    public static void AssertToast(int message) =>
        Assert.Equal(ConfigMgr.Instance.GetMessage(message), ToastControl.Instance.ShownText);
}
