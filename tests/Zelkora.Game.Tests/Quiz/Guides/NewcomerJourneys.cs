/*
 * Plays the first minutes of a new player, whom three guides lead from the home screen over the
 * map to a first answer. Follow does the work at each stop: it checks where the guide's parts lie
 * and then taps where the finger points, which must close that guide and so lead on to the next.
 * The other tests leave this path by skipping, by greeting popups or by a refresh of the home
 * screen.
 */
using System.Numerics;
using Zelkora.Engine;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

public sealed class NewcomerJourneys
{
    private const string HomeGuide = "UI/Guide/MainGuideView";
    private const string MapGuide = "UI/Guide/MapGuideView";
    private const string QuizGuide = "UI/Guide/QuizGuideView";
    private const string Answer = "img_bg/Center/mask_option/Content/grid/Option0";
    private const string Tiles = "Main/Home/scv_quiz/mask/Content/";
    /// <summary>
    /// The stored state once the first phase has ended, the same whether the player finished it or
    /// skipped it.
    /// </summary>
    private const string FirstPhaseOver = """{"bGuidePhase1":false,"bGuidePhase2":true}""";

    [Theory]
    [InlineData("en", 540, 960)]
    [InlineData("de", 400, 1000)]
    [InlineData("ja", 1000, 700)]
    [InlineData("en", 608, 1080)]
    [InlineData("de", 1280, 720)]
    [InlineData("ja", 540, 1200)]
    [InlineData("en", 1600, 900)]
    public void A_newcomer_is_led_from_the_home_screen_to_a_first_answer(string language, int width, int height)
    {
        // The width serves as the seed too, so a row plays out the same way at each run.
        var options = GameOptions.InLanguage(language) with { Size = (width, height), Seed = width };
        using var game = GameDriver.StartAtHome(options, guides: true);

        Follow(game, HomeGuide, Tiles + "btn_Logo", game.Find("UI/MainView", Tiles.TrimEnd('/')).Children[0]);
        Follow(
            game,
            MapGuide,
            "btn_quiz",
            game.Find(QuizJourney.Map).GetAllInChildren<LevelItem>().Single(item => item.Key == 1).Node
        );
        game.WaitForView(QuizGuide);
        // Back must close the gift card popup and leave the guide open, as the lines below still
        // use it.
        game.Back();
        game.WaitForClose("UI/Dialog/QuizGiftCardView");
        // The guide shows a copy of the answer, which must carry the same text as the one in the
        // quiz.
        Assert.Equal(game.Text(QuizJourney.QuizScreen, Answer + "/Text"), game.Text(QuizGuide, Answer + "/Text"));
        Follow(game, QuizGuide, Answer, game.Find(QuizJourney.QuizScreen, Answer));
        game.Wait(1.5);

        Assert.Equal(1, GameDataMgr.Instance.GetTotalComplete());
        Assert.Equal(FirstPhaseOver, game.Pref("_guide_for_newbie"));
        Assert.Equal(["card", "answer"], Reported(game));
    }

    [Fact]
    public void Skipping_ends_the_first_phase_for_good()
    {
        using var game = GameDriver.StartAtHome(guides: true);
        game.Tap(HomeGuide, Tiles + "btn_Logo");
        game.Back();
        game.Wait(1.8);
        // At this point the player can neither skip nor leave by the map's own back button.
        Assert.False(game.CanTap(MapGuide, "btn_skip"));
        Assert.False(game.CanTap("UI/MapView", "IPX/OverLay/TopBar/btn_back"));

        game.Tap(MapGuide, "btn_skip");
        Assert.Equal(["UI/MapView"], game.Views);
        Assert.Equal(FirstPhaseOver, game.Pref("_guide_for_newbie"));
        // The end of the phase has to survive a restart, or the home guide would open again.
        Assert.False(game.Restart().ReachHome().IsOpen(HomeGuide));
    }

    [Fact]
    public void The_home_guides_skip_waits_beneath_the_greeting_popups_and_grows_in_once_they_are_closed()
    {
        // Boot alone leaves the greeting popups open, which this test needs; ReachHome closes them
        // further down.
        using var game = new GameDriver().Boot();
        game.WaitForView("UI/MainView");
        game.Wait(3);
        var skip = game.Find(HomeGuide).Find("btn_skip")!;
        Assert.Contains(game.Views, view => view == "UI/SubscribeView");
        Assert.False(skip.IsShown);

        game.ReachHome();
        Assert.True(skip.IsShown);
        // Shown does not yet mean tappable: the button is still growing, and the check that
        // follows waits for its full size.
        Assert.False(game.CanTap(HomeGuide, "btn_skip"));
        game.AssertSkipHidesNothing(HomeGuide);
        game.Tap(HomeGuide, "btn_skip");
        Assert.Equal(["UI/MainView"], game.Views);
    }

    [Fact]
    public void A_home_screen_that_refreshes_keeps_one_guide()
    {
        using var game = GameDriver.StartAtHome(guides: true);
        game.Do(MainControl.Instance.UpdateMainData);

        Assert.Single(game.Views, view => view == HomeGuide);
    }

    /// <summary>
    /// Picks the fourth item of each journal entry that mentions the guide click.
    /// </summary>
    private static IEnumerable<object> Reported(GameDriver game) =>
        game.Journal.Calls.Where(call => call.Contains("zmk_guide_click")).Select(call => call[3]);

    /// <summary>Checks that a guide marks its target exactly and covers none of it, nor its Skip a balance, then taps where it points.</summary>
    private static void Follow(GameDriver game, string guide, string standIn, Node target)
    {
        // Comes first because it waits for a Skip that is still growing.
        game.AssertSkipHidesNothing(guide);
        var (area, tip) = (target.WorldRect, game.Find(guide, "Tip").WorldRect);
        var finger = game.Find(guide, "FingerAnim").WorldPosition;
        Assert.Equal(0, Vector2.Distance(area.Center, finger), 0.5);
        var copy = game.Find(guide, standIn).WorldRect;
        // Adds up how far two opposite corners are off, so a copy that is shifted or of another
        // size fails alike.
        Assert.Equal(0, Vector2.Distance(area.Min, copy.Min) + Vector2.Distance(area.Max, copy.Max), 0.5);
        // Y grows upwards, so the tip must lie wholly below the target or wholly above it.
        Assert.True(tip.Top < area.Y || tip.Y > area.Top);
        Assert.InRange(tip.Y, 0, game.Stage.Screen.CanvasSize.Y - tip.Height);
        Assert.False(game.Find(guide, "Tip/Text").Get<Label>()!.IsCutOff);

        // Taps at the finger, not at the target, so the journey goes on only if the finger points
        // at something that answers.
        game.TapAt(game.Stage.Screen.ToPixels(finger));
        game.WaitForClose(guide, 1);
    }
}
