/*
 * Plays through the settings screen and the popups around it: sound, language, bottom buttons,
 * about panel, rating and quitting. Each test starts its own game at home and acts by tapping
 * paths inside named views. It then checks sprites, texts, stored preferences, reported events or
 * opened pages. Tests that may open a web page start with WithPages, which gives each page an
 * address ending in its name.
 */
using static Zelkora.Game.Tests.SettingsJourney;

namespace Zelkora.Game.Tests;

public class SettingsJourneyTests
{
    private const string Languages = "img_bg/LanguagePanel/LanScroll/Viewport/Content";
    private const string Rate = "UI/RateView";

    [Fact]
    public void Sound_stays_off_after_a_restart()
    {
        using var game = GameDriver.StartAtHome();

        game.TapSetting("Sound/CheckToggle");
        Assert.Equal("toggle_off", game.SpriteOf(Settings, $"{Rows}/Sound/CheckToggle"));
        Assert.Matches("sound,.*off", Assert.Single(game.Events("zmk_setting")));

        game.Restart().ReachHome();
        // Voice is switched in the new session to show that saving one switch leaves the other as
        // it was. TapSetting also opens the settings again, which the sprite check below needs.
        game.TapSetting("Voice/CheckToggle");
        Assert.Equal("toggle_off", game.SpriteOf(Settings, $"{Rows}/Sound/CheckToggle"));
        Assert.Equal(("1", "1"), (game.Pref("_IsMute"), game.Pref("app_voice")));
    }

    [Fact]
    public void A_language_counts_only_when_it_is_saved_and_confirmed()
    {
        using var game = GameDriver.StartAtHome();

        game.TapSetting("Language/CheckLan");
        // Each language's name is written in its own font, not in the first one that has the characters.
        Assert.Equal(
            ("Fonts/A-OTF-Jun501Pro-Bold", "Fonts/GenJyuuGothicX-Monospace-Medium"),
            (
                game.Find(Settings, $"{Languages}/Japanese/Title").Get<Label>()!.Font,
                game.Find(Settings, $"{Languages}/Traditional/Title").Get<Label>()!.Font
            )
        );
        // A choice that is cancelled must leave no trace, so the panel is opened again to see that
        // English is still the marked one.
        game.Tap(Settings, $"{Languages}/Japanese");
        game.Tap(Settings, "img_bg/LanguagePanel/Cancel");
        game.TapSetting("Language/CheckLan");
        Assert.Equal("lan_check_bg", game.SpriteOf(Settings, $"{Languages}/English"));
        // Saving the language already in use closes the settings and asks for no restart.
        game.Tap(Settings, "img_bg/LanguagePanel/Save");
        game.WaitForClose(Settings);
        Assert.False(game.IsOpen("UI/RestartView"));

        game.TapSetting("Language/CheckLan");
        game.Tap(Settings, $"{Languages}/German");
        game.Tap(Settings, "img_bg/LanguagePanel/Save");
        game.Tap("UI/RestartView", "img_bg/btn_ok");
        game.WaitForClose(Settings);
        // Confirming sends the game back through loading, so home has to be reached again before
        // the menu can be opened.
        game.ReachHome().OpenFromMenu("btn_setting");
        Assert.Equal("Einstellungen", game.Text(Settings, "img_bg/Title/Text"));
        Assert.Equal("Deutsch", game.Text(Settings, $"{Rows}/Language/CheckLan/Text"));
    }

    /// <summary>
    /// With the switch at 1, Redeem leads to the card exchange and the settings close. At 0 it
    /// leads to the subscription, and the settings stay open beneath it.
    /// </summary>
    [Theory]
    [InlineData("Shop", 1, "UI/ShopView", false)]
    [InlineData("Redeem", 1, "UI/ShopCard/exchangeCardView", false)]
    [InlineData("Redeem", 0, "UI/SubscribeView", true)]
    public void The_bottom_buttons_follow_the_lottery_switch(string button, int lottery, string view, bool staysOpen)
    {
        // With two dollar signs, single braces are plain JSON and only the double ones are filled
        // in.
        var treasure = $$"""{"switch":"{{lottery}}","open_when":6,"show_interval":6,"close_logic":1}""";
        using var game = GameDriver.StartAtHome(WithPages("Host:Treasure", treasure));
        game.OpenFromMenu("btn_setting");

        game.Tap(Settings, $"img_bg/SettingPanel/{button}");

        game.WaitForView(view);
        // The new view can be up before the settings have finished closing. The pause lets them
        // go, and in the case where they stay it gives a wrong closing time to show.
        game.Wait(0.5);
        Assert.Equal(staysOpen, game.IsOpen(Settings));
    }

    /// <summary>
    /// The Support link leads to the page named Store, not to one of its own name.
    /// </summary>
    [Theory]
    [InlineData("Support", "Store")]
    [InlineData("Privacy", "Privacy")]
    public void A_link_on_the_about_panel_opens_its_page_and_closes_the_settings(string link, string page)
    {
        using var game = GameDriver.StartAtHome(WithPages());
        game.TapSetting("AboutUs/GoAbout");

        game.Tap(Settings, $"img_bg/AboutPanel/{link}");

        game.WaitForClose(Settings);
        Assert.Equal([page], game.PagesOpened());
    }

    [Fact]
    public void Few_stars_are_thanked_and_never_asked_for_again()
    {
        using var game = GameDriver.StartAtHome(WithPages());
        var closings = 0;
        game.Do(() => DialogControl.Instance.OpenRateDialog("game", () => closings++));

        game.Tap(Rate, "img_bg/StarsPanel/Start3");
        // A tap on the third star fills it and those before it, while the fourth and fifth stay
        // empty.
        Assert.Equal(
            [1, 2, 3],
            Enumerable.Range(1, 5).Where(n => game.IsShown(Rate, $"img_bg/StarsPanel/Start{n}/img"))
        );
        // The first OK turns the form into the thanks, and only the second closes it.
        game.Tap(Rate, "img_bg/btn_ok");
        Assert.True(game.IsShown(Rate, "img_bg/lb_feedback"));
        game.Tap(Rate, "img_bg/btn_ok");
        game.WaitForClose(Rate);

        // The callback has run once over both taps, and the stored mark records that the rating
        // was shown.
        Assert.Equal((1, "1"), (closings, game.Pref("_HasShowRate")));
        Assert.Matches("game,.*3", Assert.Single(game.Events("zmk_rate_click")));
        Assert.Empty(game.PagesOpened());
    }

    [Fact]
    public void A_dismissed_rating_starts_again_at_five_stars_which_lead_to_the_store()
    {
        using var game = GameDriver.StartAtHome(WithPages());
        game.Do(() => DialogControl.Instance.OpenRateDialog("game", null));
        game.Tap(Rate, "img_bg/StarsPanel/Start2");
        game.Back();
        game.WaitForClose(Rate);

        // No star is tapped this time. Had the two stars from before been kept, OK would lead to
        // the thanks and not to the store.
        game.Do(() => DialogControl.Instance.OpenRateDialog("level", null));
        game.Tap(Rate, "img_bg/btn_ok");

        game.WaitForClose(Rate);
        Assert.Equal(["Store"], game.PagesOpened());
    }

    [Fact]
    public void The_back_key_at_home_quits_only_when_confirmed()
    {
        using var game = GameDriver.StartAtHome();

        // The back key only brings up the question; the quit request is made by its OK button.
        game.Back();
        game.Tap("UI/QuitView", "img_bg/btn_close");
        game.WaitForClose("UI/QuitView");
        Assert.False(game.Stage.QuitRequested);

        game.Back();
        game.Tap("UI/QuitView", "img_bg/btn_ok");
        Assert.True(game.Stage.QuitRequested);
    }
}
