/*
 * Follows consent from the first start through its withdrawal to the next start, which has to ask
 * again. The stored _IsAccept goes from 1 to 0 on the way, and TapDeleteOnce leads from the
 * settings to the first tap on the delete button.
 */
using static Zelkora.Game.Tests.SettingsJourney;

namespace Zelkora.Game.Tests;

public class ConsentJourneyTests
{
    private const string Accept = "UI/PrivacyAccept";
    private const string Delete = "UI/PrivacyDelete";

    [Fact]
    public void Nothing_is_sent_before_consent_which_is_asked_for_again_only_after_a_withdrawal()
    {
        using var game = new GameDriver(WithPages("Host:ConsentRegion", "true"));
        game.SkipGuides();
        game.Boot().Tap(Accept, "Panel/btn_tap");
        game.Back();
        game.Wait(5);
        Assert.Equal(Accept, game.Views[^1]);
        Assert.Equal(["PrivacyNotice"], game.PagesOpened());
        // Five seconds have passed and the notice has been read, yet no request may have gone out.
        Assert.Empty(game.Network.Requests);

        game.Tap(Accept, "Panel/btn_accept");
        game.ReachHome().Restart().ReachHome();
        Assert.Equal("1", game.Pref("_IsAccept"));

        // One tap only warns, and the count starts afresh with each showing.
        game.TapSetting("AboutUs/GoAbout");
        TapDeleteOnce(game);
        game.Tap(Delete, "Panel/btn_cancel");
        game.WaitForClose(Delete);
        TapDeleteOnce(game);
        // Two taps have been made by now, but in separate showings, so the host has not been
        // called.
        Assert.Empty(game.Journal.CallsOf("DeletePrivacyBridge"));

        game.Tap(Delete, "Panel/btn_delete");
        Assert.Equal("0", game.Pref("_IsAccept"));
        game.Restart().WaitForView(Accept);
    }

    private static void TapDeleteOnce(GameDriver game)
    {
        game.Tap(Settings, "img_bg/AboutPanel/Privacy");
        game.Tap("UI/PrivacySetting", "Panel/btn_check");
        game.Tap(Delete, "Panel/btn_delete");
    }
}
