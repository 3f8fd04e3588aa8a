/*
 * Spins the lucky wheel through its view and compares what the player sees with what the models
 * then hold. The main test reads the winning sector from the scene, claims, and sets the
 * difference between two Holdings snapshots against the sector's labels. The others cover a
 * refused video and the gift sector, whose name follows the host's language and whose picture
 * follows its card setting.
 */
using static Zelkora.Game.Tests.CoinJourney;

namespace Zelkora.Game.Tests;

public class WheelJourneyTests
{
    private const string Wheel = "UI/LuckyView";

    [Fact]
    public void Each_spin_pays_the_prize_under_the_pointer_until_none_is_left()
    {
        using var game = GameDriver.StartAtHome();
        PlayerPrefsMgr.Instance.FreeSpinWheelTimes = 12;
        game.Tap(Home, "TopBar/MiniPanel/btn_lucky_wheel");
        HashSet<string?> seen = [];

        while (game.Pref("_free_spin_wheel_times") != "0")
        {
            var before = Holdings();
            game.Tap(Wheel, "Panel/Free");
            // The second press and Back follow right after the first tap. Neither may start
            // another spin or close the wheel: the claim view must still come, with a single
            // prize.
            game.TapAt(Wheel, "Panel/Free");
            game.Back();
            game.WaitForView(Claim);

            // The wheel is turned, not relabelled, so the winner is the sector whose image now
            // stands highest in world space.
            var sector = game.Find(Wheel, "Panel/RewardContainer")
                .Children.MaxBy(node => node.Find("Image")!.WorldPosition.Y)!;
            var kind = sector.Find("Text")!.Get<Label>()!.Text;
            var amount = sector.Find("CoinText")!.Get<Label>()!.Text.TrimStart('×');
            game.ClaimGreedily(Claim, "Panel/btn_claim");

            // Exactly one pile may change, and by the number on the sector: "×50" must add 50.
            var changed = Assert.Single(Holdings(), pile => pile.Value != before[pile.Key]);
            Assert.Equal((kind, amount), (changed.Key, $"{changed.Value - before[changed.Key]}"));
            seen.Add(sector.Name);
        }

        // With no spin left, the tap brings up a message, and the count of videos stays at 12, one
        // for each spin paid.
        game.Tap(Wheel, "Panel/Free");
        Assert.Equal(ConfigMgr.Instance.GetMessage(66), ToastControl.Instance.ShownText);
        Assert.Equal(12, game.Journal.CallsOf("WatchVideoBridge").Count());
        Assert.True(seen.Count >= 3, "The seed should show several prizes.");
    }

    [Fact]
    public void A_declined_video_uses_no_spin()
    {
        using var game = new GameDriver(new() { Settings = { ["Host:Answer"] = "Decline" } });
        game.Do(GameControl.Instance.OpenLuckyWheelView);
        game.Tap(Wheel, "Panel/Free");
        game.Wait(0.5);

        // The refusal leaves the count at 3, and the wheel can still be closed with Back.
        Assert.Equal("3", game.Text(Wheel, "Panel/Text/TimesText"));
        game.Back();
        game.WaitForClose(Wheel);
    }

    [Theory]
    [InlineData("en", "0", "GIFT CARD", "amazon_card")]
    [InlineData("de", "1", "GESCHENKKARTE", "lucky_paypal")]
    [InlineData("ja", "0", "ギフトカード", "amazon_card")]
    [InlineData("zh_TW", "1", "禮物卡", "lucky_paypal")]
    public void The_gift_sector_names_what_it_gives_in_the_players_words_on_the_card_the_host_chose(
        string language,
        string card,
        string name,
        string sprite
    )
    {
        // The doubled dollar sign makes {{card}} the placeholder and leaves the single braces as
        // JSON.
        using var game = GameDriver.StartAtHome(
            new() { Settings = { ["Host:Language"] = language, ["Host:PayCard"] = $$"""{"switch":"{{card}}"}""" } }
        );
        game.Tap(Home, "TopBar/MiniPanel/btn_lucky_wheel");
        game.WaitForView(Wheel);

        const string sector = "Panel/RewardContainer/Reward2";
        Assert.Equal((name, false), (game.Text(Wheel, $"{sector}/Text"), game.IsShown(Wheel, $"{sector}/CoinText")));
        // The card's picture may be the variant drawn for the language.
        Assert.StartsWith(sprite, game.SpriteOf(Wheel, $"{sector}/Image"));
    }

    /// <summary>
    /// The keys must match the wheel's English labels, because the spin test compares them with the
    /// sector's text.
    /// </summary>
    private static Dictionary<string, int> Holdings() =>
        new()
        {
            ["COINS"] = CurrencyModel.Instance.CoinCount,
            ["BOOM"] = GameModel.Instance.BoomCount,
            ["PASS"] = GameModel.Instance.PassCount,
        };
}
