using System.Numerics;
using Zelkora.Engine;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

public sealed class NewcomerJourneys
{
    private const string HomeGuide = "UI/Guide/MainGuideView";
    private const string MapGuide = "UI/Guide/MapGuideView";
    private const string Tiles = "Main/Home/scv_quiz/mask/Content/";
    private const string FirstPhaseOver = """{"bGuidePhase1":false,"bGuidePhase2":true}""";

    [Fact]
    public void SkippingEndsTheFirstPhaseForGood()
    {
        using var game = GameDriver.StartAtHome(guides: true);
        game.Tap(HomeGuide, Tiles + "btn_Logo");
        game.Back();
        game.Wait(1.8);
        Assert.False(game.CanTap(MapGuide, "btn_skip"));
        Assert.False(game.CanTap("UI/MapView", "IPX/OverLay/TopBar/btn_back"));

        game.Tap(MapGuide, "btn_skip");
        Assert.Equal(["UI/MapView"], game.Views);
        Assert.Equal(FirstPhaseOver, game.Pref("_guide_for_newbie"));
        Assert.False(game.Restart().ReachHome().IsOpen(HomeGuide));
    }

    [Fact]
    public void AHomeScreenThatRefreshesKeepsOneGuide()
    {
        using var game = GameDriver.StartAtHome(guides: true);
        game.Do(MainControl.Instance.UpdateMainData);

        Assert.Single(game.Views, view => view == HomeGuide);
    }
}
