/*
 * Follows a player into the battle hub: the promotion on the home screen, the guides, the sign-in
 * and the legal links. AtPromotion prepares the stored guide state, boots the game and clears the
 * way to the promotion, while the sign-in tests start at home. Some sign-in tests replace the host
 * bridge with a scripted one, so that they decide when and how an answer comes. Progress is read
 * from the open views, the stored preferences and the journal of reported events.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class EntranceJourneys
{
    private const string Promotion = "UI/Dialog/BattlePromotionView";
    private const string EntryGuide = "UI/Guide/BattleEntryGuideView";
    private const string ChallengeGuide = "UI/Guide/BattleMainGuideView";
    private const string BoardGuide = "UI/Guide/BattleBoardGuideView";
    private const string Finger = "UI/Guide/BattleRewardGuideView";
    private const string Sheet = "UI/Host/Sheet";

    [Fact]
    public void A_newcomer_is_led_from_the_promotion_through_a_first_win_to_the_season_rewards()
    {
        // With "Ask" the host shows a sheet for the sign-in, which is where the name is typed
        // below. No guide has been seen, so each one appears in its turn.
        using var game = AtPromotion(guidesSeen: 0, answer: "Ask");
        game.Tap(Promotion, "Panel/claimBtn");
        game.WaitForView(EntryGuide);
        game.AssertSkipHidesNothing(EntryGuide);
        // While the entry guide is open, the challenge button is the one thing on the home screen
        // that can be tapped.
        Assert.Equal(
            ["Battle/battle"],
            game.Targets().Where(target => target.View == Home).Select(target => target.Path)
        );
        game.Tap(Home, "Battle/battle");
        game.Tap(Login, "Panel/GoogleLogin");
        game.Tap(Sheet, "sheet/name");
        game.Type("Ada");
        game.Tap(Sheet, "sheet/btn_yes");

        game.WaitForView(ChallengeGuide);
        game.AssertSkipHidesNothing(ChallengeGuide);
        Assert.Superset(new HashSet<string> { "Ada", "US", "Iron III", "###", "Full" }, game.Texts(Hub).ToHashSet());
        game.Tap(ChallengeGuide, "challenge");
        game.Tap("UI/Guide/BattleRuleGuide", "Overlay");
        game.AnswerRounds(right: true);
        game.WaitForView(Stars);
        // In this picture a star is an asterisk and an empty place a dash, so the first win gives
        // one of three.
        Assert.Equal("*--", HubJourneys.StarsOf(game, Stars, "star"));
        game.Tap(Stars, "panel/continue");
        game.Tap(Result, "panel/top/back");

        Assert.Equal(("*--", "4"), (HubJourneys.StarsOf(game, Hub), game.Text(Hub, "panel/top/bg_ticket/lb_ticket")));
        game.WaitForView(BoardGuide);
        game.AssertSkipHidesNothing(BoardGuide);
        game.Tap(BoardGuide, "info/leader");
        game.WaitForView(Finger);
        var finger = game.Find(Finger, "FingerAnim").WorldPosition;
        // The finger has to point at the middle of the reward tab, within half a unit.
        Assert.Equal(0, Vector2.Distance(game.Find(Board, "Tabs/Reward").WorldRect.Center, finger), 0.5);
        // Opening the card shop over the board must take the finger away, and leaving it must
        // bring the finger back, because the reward tab has not been tapped yet.
        game.Tap(Board, "TopBar/bg_card");
        Assert.False(game.IsOpen(Finger));
        game.Tap("UI/ShopCard/exchangeCardView", "TopBar/Exit");
        game.WaitForView(Finger);
        game.Tap(Board, "Tabs/Reward");
        game.Back();
        game.Tap(Hub, "panel/top/back");

        Assert.Equal([Home], game.Views);
        Assert.Equal(("31", "1"), (game.Pref("_battle_guide_phase"), game.Pref("_login_for_google")));
        // Repeated events are folded into their first appearance, so this fixes the order of the
        // steps and not how often each was reported.
        Assert.Equal(
            "guide_challenge:popup popup_click:challenge guide_challenge:entrance battle_entrance:challenge "
                + "account_click:google account_success:google guide_challenge:challenge battle_click:challenge "
                + "match:matching match:success guide_challenge:tips battle_settle:close guide_challenge:rank "
                + "battle_click:leaderboard guide_challenge:reward",
            string.Join(' ', BattleEvents(game).Distinct())
        );
    }

    /// <summary>
    /// The sizes run from tall portrait to wide landscape, since the guide and the shortcuts shift
    /// with the shape of the screen.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(608, 1080)]
    [InlineData(1280, 720)]
    [InlineData(540, 1200)]
    [InlineData(1600, 900)]
    public void The_entry_guide_shows_the_whole_challenge_button_and_its_skip_covers_no_shortcut(int width, int height)
    {
        using var game = AtPromotion(guidesSeen: 0, size: (width, height));
        game.Tap(Promotion, "Panel/claimBtn");
        game.WaitForView(EntryGuide);
        game.AssertSkipHidesNothing(EntryGuide);
        game.Tap(EntryGuide, "btn_skip");
        Assert.Equal([Home], game.Views);
    }

    [Fact]
    public void A_skipped_guide_stays_away_and_the_map_does_not_repeat_the_promotion()
    {
        using var game = AtPromotion(guidesSeen: 0);
        // Closing the promotion still leads to the entry guide, just as claiming it does.
        game.Tap(Promotion, "Panel/btnClose");
        game.Tap(EntryGuide, "btn_skip");
        // Goes to another view and back, since the return home is where the promotion could show
        // up a second time.
        game.TapText(Home, "Logo");
        game.Wait(1);
        game.Back();
        game.Wait(1);
        Assert.Equal([Home], game.Views);

        game.EnterHub();
        game.Tap(ChallengeGuide, "btn_skip");
        Assert.Equal([Hub], game.Views);
        // Skipping counts as seeing: the two guides skipped here bring the phase from 0 to 3.
        Assert.Equal("3", game.Pref("_battle_guide_phase"));
    }

    [Fact]
    public void After_a_restart_the_promotion_leads_a_known_player_into_the_hub_without_asking()
    {
        using var game = AtPromotion(guidesSeen: 31);
        game.Tap(Promotion, "Panel/claimBtn");
        game.Tap(Login, "Panel/FbLogin");
        game.WaitForView(Hub);
        // Kept from before the restart, to show that the same account comes back and not a new
        // one.
        var account = Model.player1.Id;

        // From here on the host turns down any sign-in, so the hub can only be reached if the game
        // does not ask again.
        game.Set("Host:Answer", "Decline");
        ReachPromotion(game.Restart());
        game.Tap(Promotion, "Panel/claimBtn");
        game.WaitUntil(() => game.IsShown(Hub, "panel"));

        Assert.Equal(("Player", account), (game.Text(Hub, "panel/player/name"), Model.player1.Id));
    }

    [Fact]
    public void A_declined_or_refused_sign_in_can_be_tried_again_or_left()
    {
        using var game = GameDriver.StartAtHome(new() { Settings = { ["Host:Answer"] = "Ask" } });
        game.Tap(Home, "Battle/battle");
        game.Tap(Login, "Panel/GoogleLogin");
        game.Tap(Sheet, "sheet/btn_no");
        game.WaitForToast("Login failed!");
        Assert.Null(game.Pref("_login_battle"));

        // The host now agrees but the server refuses the user. Waiting for the count to equal the
        // attempt shows that the buttons work again after a refusal and that each try sends one
        // request.
        game.Reply("/battle/api/v2/user", 10001);
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            game.Tap(Login, "Panel/FbLogin");
            game.Tap(Sheet, "sheet/btn_yes");
            game.WaitUntil(() => game.Network.Count("/battle/api/v2/user") == attempt);
        }
        game.Tap(Login, "Panel/Back");
        // Takes the refusing reply away, so that the next sign-in reaches the built-in server.
        game.Network.Restore();
        game.EnterHub();

        Assert.NotEmpty(Model.player1.Id);
    }

    [Fact]
    public void Facebook_gives_name_and_portrait_and_a_nameless_result_frees_the_buttons()
    {
        using var game = GameDriver.StartAtHome();
        var host = new ScriptedSignIn(HostLink.Current.Bridge!);
        // The script wraps the bridge that the started game already has, and it must be in place
        // before the first login tap. The sign-in then stays open until the test answers it.
        HostLink.Current.Bridge = host;
        game.Tap(Home, "Battle/battle");
        game.Tap(Login, "Panel/FbLogin");
        // Tapped while Facebook has not answered, so the game asks for patience and starts no
        // second sign-in.
        game.Tap(Login, "Panel/GoogleLogin");
        game.WaitForToast("Logging in, please wait!");
        // An answer without a name counts as a failed login, and the next tap shows that the
        // buttons are free again.
        game.Do(() => host.AnswerGraph("""{"id": "7"}"""));
        game.WaitForToast("Login failed!");

        game.Tap(Login, "Panel/FbLogin");
        game.Do(() =>
            host.AnswerGraph("""{"name": "Ada", "picture": {"data": {"url": "ftp://pictures.invalid/7"}}}""")
        );
        game.WaitForView(Hub);

        Assert.Equal(("Ada", "ftp://pictures.invalid/7"), (Model.player1.name, Model.player1.AvatarURL));
        // Both attempts ask for the same two things, which Distinct folds together.
        Assert.Equal(["public_profile", "me?fields=id,name,picture.width(96).height(96)"], host.Asked.Distinct());
    }

    [Fact]
    public void The_back_key_cancels_a_Google_sign_in_and_its_late_success_does_not_count()
    {
        using var game = GameDriver.StartAtHome();
        var host = new ScriptedSignIn(HostLink.Current.Bridge!);
        HostLink.Current.Bridge = host;
        game.Tap(Home, "Battle/battle");
        game.Tap(Login, "Panel/GoogleLogin");
        // The sign-in is given up before the host answers, so the success sent next must end as a
        // failure and store no login.
        game.Back();
        game.Do(() => host.AnswerGoogle(true, null));
        game.WaitForToast("Login failed!");

        Assert.True(game.CanTap(Login, "Panel/FbLogin"));
        Assert.Equal(["sign out"], host.Asked);
        Assert.Null(game.Pref("_login_battle"));
    }

    [Fact]
    public void The_legal_links_open_their_pages()
    {
        string[] pages = ["https://example.com/terms", "https://example.com/privacy"];
        using var game = GameDriver.StartAtHome(
            new() { Settings = { ["Links:Terms"] = pages[0], ["Links:Privacy"] = pages[1] } }
        );
        game.Tap(Home, "Battle/battle");
        var text = game.PixelsOf(Login, "Panel/protocol");

        // Both links sit in one block of text, so they are hit by distance from its centre: 90 to
        // the left for the terms, then 90 to the right for privacy. The pages must have been
        // opened in that order.
        foreach (var side in (int[])[-1, 1])
            game.TapAt(text.Center + new Vector2(side * 90, 12));

        Assert.Equal(pages, game.Journal.Pages);
    }

    /// <summary>
    /// Turns journal entries into "name:value", with the prefix cut off: "zmk_match" with "success"
    /// becomes "match:success". Other calls and events that fit none of the listed beginnings are
    /// dropped.
    /// </summary>
    private static IEnumerable<string> BattleEvents(GameDriver game) =>
        from call in game.Journal.Calls
        where call[0] is "Upload103Bridge"
        let name = Regex.Match((string)call[1], "^zmk_((guide_challenge|popup_click|battle|account|match).*)").Groups[1]
        where name.Success
        select $"{name}:{call[3]}";

    private static GameDriver AtPromotion(int guidesSeen, string answer = "Accept", (int, int)? size = null)
    {
        var options = new GameOptions { Settings = { ["Host:Answer"] = answer } };
        // Without a size the default of the options stays in force.
        var game = new GameDriver(size is { } shape ? options with { Size = shape } : options);
        // Comes before the phase is set, so the number of guides given by the test is what stands.
        // Both precede Boot, so the game starts from them.
        game.SkipGuides();
        (PlayerPrefsMgr.Instance.BattleGuidePhase, PlayerPrefsMgr.Instance.bBattlePromotion) = (guidesSeen, false);
        return ReachPromotion(game.Boot());
    }

    /// <summary>Backs out of the greetings that lie over the promotion.</summary>
    private static GameDriver ReachPromotion(GameDriver game)
    {
        game.WaitForView(Promotion);
        game.Wait(1);
        // Looks before every press, so that the back key goes to what covers the promotion and not
        // to the promotion itself. It gives up after 20 presses.
        for (var presses = 0; presses < 20 && !game.CanTap(Promotion, "Panel/claimBtn"); presses++)
        {
            game.Back();
            game.Wait(1.5);
        }
        return game;
    }
}
