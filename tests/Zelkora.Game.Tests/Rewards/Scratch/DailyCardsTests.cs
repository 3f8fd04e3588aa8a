/*
 * Plays through the daily life of the scratch cards: which cards a day deals, which stay locked,
 * and how the spin adds one more. Some tests drive the screens through GameDriver and the shared
 * ScratchJourney steps; others call ScratchCardProxy or ScratchLotteryCtrl directly and read back
 * preferences or card status. The tests set the day by moving the game's clock or by back-dating a
 * stored time, and do so before the call that compares days. Tests of the spin begin with
 * WithoutCards, which empties the list enough for the "morecards" tile to show.
 */
using static Zelkora.Game.Tests.ScratchJourney;

namespace Zelkora.Game.Tests;

public class DailyCardsTests
{
    private const string Spin = "UI/ScratchCard/ScratchLotteryView";
    private const string Won = "UI/ScratchCard/ScratchLotteryReward";

    [Fact]
    public void A_newcomer_is_told_of_gift_cards_once_and_why_two_cards_are_locked()
    {
        const string intro = "UI/Dialog/ScratchGiftCardView";
        using var game = GameDriver.StartAtHome();
        // Clearing the flag before the list opens makes the gift dialog appear, and the tap on its
        // claim button then uncovers the list.
        PlayerPrefsMgr.Instance.IsScratchGiftCardIntro = false;
        game.OpenCards().Tap(intro, "Panel/claimBtn");

        Assert.Equal(["millionaire", "zelkora", "corvane", "wallstreet"], game.Listed());
        game.Pick("corvane");
        AssertToast(56);
        game.Pick("wallstreet");
        AssertToast(58);
        // The flag is not touched again, so the dialog stays away on the second visit only if the
        // first one recorded it.
        game.Back();
        Assert.False(game.OpenCards().IsOpen(intro));
    }

    /// <summary>
    /// The rows are a second visit on the same day, a last play dated one day ahead, a last play
    /// yesterday, and a stored string with four fields instead of five. Only yesterday's row gets
    /// the new deal and has its extra cards wiped. The four-field string is replaced by zeros,
    /// while the extra cards stay.
    /// </summary>
    [Theory]
    [InlineData("0,1,0,1,3", 0, "0,1,0,1,3", "0,1,0,0")]
    [InlineData("0,1,0,1,3", -1, "0,1,0,1,3", "0,1,0,0")]
    [InlineData("0,1,0,0,0", 1, "1,-1,1,1,10", "0,0,0,0")]
    [InlineData("1,1,1,10", 0, "0,0,0,0,0", "0,1,0,0")]
    public void Only_a_later_day_deals_new_cards(string stored, int daysSincePlay, string cards, string fromMore)
    {
        using var game = new GameDriver();
        game.Do(() =>
        {
            var prefs = PlayerPrefsMgr.Instance;
            (prefs.ScratchCard, prefs.CardFromMoreCard) = (stored, "0,1,0,0");
            // A negative daysSincePlay puts the last play in the future: -1 gives tomorrow, as
            // after a device clock has been set back.
            prefs.LastPlayTime = TimeUtil.DeviceNow.AddDays(-daysSincePlay);
            ScratchCardProxy.UpdateLastPlayTime();
        });
        Assert.Equal((cards, fromMore), (game.Pref("scratch_card"), game.Pref("card_from_more")));
    }

    [Fact]
    public void A_language_change_after_midnight_deals_fresh_cards()
    {
        using var game = GameDriver.StartAtHome().OpenCards();
        game.Play("millionaire");
        game.Finish();
        game.Back();
        game.StayAway(TimeSpan.FromDays(1));
        game.ReachHome().TapSetting("Language/CheckLan");
        game.TapText(SettingsJourney.Settings, "Deutsch");
        game.Tap(SettingsJourney.Settings, "img_bg/LanguagePanel/Save");
        game.Tap("UI/RestartView", "img_bg/btn_ok");
        // Settings must be gone before ReachHome, or the steps that follow could act on the screen
        // that is still closing.
        game.WaitForClose(SettingsJourney.Settings);

        game.ReachHome().OpenCards().Play("millionaire");
        Assert.Equal("1,-1,1,1,10", game.Pref("scratch_card"));
        Assert.True(game.IsShown(Card, "GridMask"));
        // One draw for each day's card: the second play must not reuse the result that was drawn
        // before midnight.
        Assert.Equal(2, game.Network.Count(DrawRoute));
    }

    [Fact]
    public void Only_the_days_first_milestone_unlocks_wall_street()
    {
        using var game = new GameDriver();
        game.Do(ScratchCardProxy.UpdateLastPlayTime);
        var card = ScratchCardProxy.Instance.getItemByType(ScratchCardType.KingOfWallStreet);
        // Each round gives the days to advance and the status that the check must leave. The first
        // check unlocks, a second on the same day does not, and one a day later does again.
        foreach (var (days, status) in new[] { (0, CardStatus.Normal), (0, CardStatus.Locked), (1, CardStatus.Normal) })
        {
            // Locking the card again each round means that a Normal status can come only from this
            // round's check.
            card.status = CardStatus.Locked;
            game.Time.Advance(TimeSpan.FromDays(days));
            game.Do(ScratchCardProxy.Instance.CheckScratchCard);
            Assert.Equal(status, card.status);
        }
    }

    [Fact]
    public void The_spin_grants_the_card_on_its_reels_and_then_rests_for_half_an_hour()
    {
        using var game = WithoutCards();
        game.Pick("morecards");
        game.Tap(Spin, "btn_go");
        // The second tap and the back press arrive while the reels turn. The prize view must still
        // come, and the single claim event below shows that the card was granted once.
        game.TapAt(Spin, "btn_go");
        game.Back();
        game.WaitForView(Won);
        // Distinct followed by Single demands that all three reels stop on the same symbol. The
        // sprite's name without "symbol_" is the card's word, which the prize view and the list
        // must then agree with.
        var symbol = Assert.Single(new[] { "scv1", "scv2", "scv3" }.Select(SymbolInWindow).Distinct());
        var word = symbol["symbol_".Length..];
        Assert.True(game.IsShown(Won, $"WinContent/IconGroup/{word}"));
        game.ClaimGreedily(Won, "WinContent/btn_claim");
        Assert.Single(game.Events("zmk_scratcher_claim"));
        Assert.Equal([word, "corvane"], game.Listed());

        game.Play(word);
        game.Finish();
        game.StayAway(TimeSpan.FromMinutes(10));
        game.Pick("morecards");
        // Ten of the thirty minutes are over and a few more seconds have run, so the countdown
        // reads 19 minutes and something. Picking the resting tile must not start a second video.
        Assert.StartsWith("00:19:", game.Text(Cards, $"{game.TileOf("morecards")}/Time"));
        Assert.Single(game.Journal.CallsOf("WatchVideoBridge"));

        // These twenty minutes complete the thirty, and the frame stepped next lets the tile drop
        // its grey cover.
        game.StayAway(TimeSpan.FromMinutes(20));
        game.Step();
        Assert.False(game.IsShown(Cards, $"{game.TileOf("morecards")}/Gray"));
        game.Pick("morecards");
        game.WaitForView(Spin);

        // Of the pictures on a reel's strip, the one nearest in height to the reel itself is the
        // one in its window.
        string SymbolInWindow(string reel) =>
            game.Find(Spin, $"{reel}/Content")
                .Children.MinBy(item => Math.Abs(item.WorldPosition.Y - game.Find(Spin, reel).WorldPosition.Y))!
                .Get<Image>()!
                .Sprite!.Name;
    }

    /// <summary>
    /// The host declines every video here. With close logic 1 the video is asked for and its
    /// refusal keeps the spin shut; with 3 the spin opens without one. A cap of 0 stops the pick
    /// before either happens.
    /// </summary>
    [Theory]
    [InlineData(1, 10, false, 1)]
    [InlineData(3, 10, true, 0)]
    [InlineData(3, 0, false, 0)]
    public void The_spin_needs_a_card_to_spare_and_a_video_unless_the_host_skips_them(
        int closeLogic,
        int cap,
        bool opens,
        int videos
    )
    {
        var treasure = $$"""{"switch":"1","open_when":6,"show_interval":6,"close_logic":{{closeLogic}}}""";
        using var game = WithoutCards(
            new() { Settings = { ["Host:Treasure"] = treasure, ["Host:Answer"] = "Decline" } }
        );
        // The cap is set on the live proxy after the list has opened, so it must come before the
        // pick that reads it.
        ScratchCardProxy.Instance.moreCard.limitCount = cap;
        game.Pick("morecards");
        game.Wait(0.5);
        Assert.Equal((opens, videos), (game.IsOpen(Spin), game.Journal.CallsOf("WatchVideoBridge").Count()));
    }

    /// <summary>
    /// The percentages stand in the order of the card types 0 to 3. On the day of installation type
    /// 0 has no share; a day later it has ten percent.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 20, 30, 50 })]
    [InlineData(1, new[] { 10, 20, 30, 40 })]
    public void The_spin_keeps_its_odds(int daysSinceInstall, int[] percentages)
    {
        using var game = new GameDriver();
        game.Do(() =>
            PlayerPrefsMgr.Instance.InstallTime = game.Time.GetUtcNow().AddDays(-daysSinceInstall).ToUnixTimeSeconds()
        );
        var drawn = Enumerable.Range(0, 4000).Select(_ => (int)ScratchLotteryCtrl.CardRandom()).ToList();
        // Of 4000 draws, 400 make ten percent, so each count is rounded to the nearest ten: 1130 /
        // 400 is 2.8, which gives 30. An expected 800 may thus stray by almost 200 before the test
        // fails.
        Assert.Equal(
            percentages,
            Enumerable.Range(0, 4).Select(type => 10 * (int)Math.Round(drawn.Count(n => n == type) / 400.0))
        );
    }

    private static GameDriver WithoutCards(GameOptions? options = null)
    {
        var game = GameDriver.StartAtHome(options);
        // The cards are cleared before the list opens, so that it is built without them. The first
        // card in the proxy's list is kept, which is why "corvane" is still listed after the spin.
        foreach (var card in ScratchCardProxy.Instance.cardList.Skip(1))
            card.Clear();
        return game.OpenCards();
    }
}
