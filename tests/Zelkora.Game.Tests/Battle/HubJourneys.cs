/*
 * Drives the battle hub in a simulated game and checks its stars, tickets, tier gift and back
 * button as the player sees them. Each test case gets a driver of its own that starts at the home
 * screen, and disposes it afterwards. A test enters the hub, scripts server replies or moves time,
 * then taps nodes and reads labels by their path. Where a reply or failure was scripted,
 * Network.Restore brings back the ordinary answers before the test goes on to the recovery.
 */
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class HubJourneys : IDisposable
{
    private const string Tickets = "panel/top/bg_ticket/lb_ticket";
    private const string Countdown = "panel/top/bg_ticket/lb_ticket_time";
    private const string Tiers = "UI/Dialog/TiersDialog";

    private readonly GameDriver game = GameDriver.StartAtHome();

    /// <summary>The slots on show: * for a filled one, - for an empty one.</summary>
    public static string StarsOf(GameDriver game, string view, string star = "img") =>
        string.Concat(
            from i in Enumerable.Range(1, BattleModel.MAX_STARS)
            let slot = $"panel/StarsPanel/Star{i}"
            where game.IsShown(view, slot)
            select game.IsShown(view, $"{slot}/{star}") ? '*' : '-'
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The star screen is opened with one star more than the hub shows. Gold goes from 2 of 4 to 3
    /// of 4. Master is full at 5 of 5, so the added star begins a new row: 1 filled of 5.
    /// </summary>
    [Theory]
    [InlineData("Gold", 2, "**--", "***-")]
    [InlineData("Master", 5, "*****", "*----")]
    [InlineData("Challenger", 7, "*", "*******")]
    public void The_hub_shows_the_stars_held_and_the_star_screen_adds_one(
        string segment,
        int stars,
        string held,
        string after
    )
    {
        game.EnterHub();
        game.Reply("/battle/api/v2/user", 10000, $$"""{"segment": "{{segment}}", "tiers": "I", "stars": {{stars}}}""");
        // The hub is already open when the reply is scripted, so the profile has to be asked for
        // again before the panel can show it.
        game.Do(Model.UpdatePlayerInfo);
        game.WaitUntil(() => game.IsShown(Hub, "panel"));
        Assert.Equal((held, segment), (StarsOf(game, Hub), game.SpriteOf(Hub, "panel/segment/segment_img")));
        // Challenger has a single slot in the hub, so its count is written out as X7; the other
        // segments must not show such a text.
        Assert.Equal(segment == "Challenger", game.Texts(Hub).Contains($"X{stars}"));

        game.Do(() => UIMgr.Instance.GetView<BattleSegmentView>().Open(Model.player1, 1));
        Assert.Equal(after, StarsOf(game, Stars, "star"));
    }

    [Fact]
    public void Tickets_come_back_with_time_and_for_three_videos()
    {
        // Spending five tickets empties the purse, which the refused challenge below confirms.
        for (var i = 0; i < 5; i++)
            game.SpendTicket();
        game.EnterHub();
        game.Tap(Hub, "panel/challenge");
        game.WaitForToast("Not enough ticket!");

        // A ticket takes 20 minutes to come back. Stopping 8 seconds short lets the test see 00:03
        // with the count still at 0, and then the change to 1.
        game.StayAway(TimeSpan.FromMinutes(20) - TimeSpan.FromSeconds(8));
        game.WaitUntil(() => game.Text(Hub, Countdown) == "00:03");
        Assert.Equal("0", game.Text(Hub, Tickets));
        game.WaitUntil(() => game.Text(Hub, Tickets) == "1", seconds: 7);
        // The wait for the next ticket starts again at 20 minutes, so a few seconds later the
        // label reads between 19:50 and 19:59.
        Assert.StartsWith("19:5", game.Text(Hub, Countdown));

        // Each video adds a ticket and uses up an attempt: 1 recovered ticket and 3 videos make
        // the 4 expected below, and a further tap brings a message but no ticket.
        for (var left = 2; left >= 0; left--)
        {
            game.Tap(Hub, "panel/info/free");
            game.WaitUntil(() => game.Text(Hub, "panel/info/free/free_text") == $"ATTEMPT:{left}");
        }
        game.Tap(Hub, "panel/info/free");
        game.WaitForToast(ConfigMgr.Instance.GetMessage(66));
        Assert.Equal("4", game.Text(Hub, Tickets));
    }

    [Theory]
    [InlineData(10000)]
    [InlineData(10001)]
    public void The_countdown_asks_again_until_the_ticket_has_come(int code)
    {
        game.EnterHub();
        game.Reply("/api/v2/ticket?", 10000, """{"count": 4, "recover_remain_time": 1500}""");
        game.StayAway(TimeSpan.FromSeconds(1));
        game.WaitUntil(() => game.Text(Hub, Tickets) == "4");
        // The wait of 400 ms runs out, yet the reply still says 4 tickets or is a refusal (10001).
        // Either way the countdown must ask again.
        game.Reply("/api/v2/ticket?", code, """{"count": 4, "recover_remain_time": 400}""");
        game.WaitUntil(() => game.Network.Count("/api/v2/ticket?") == 3);

        game.Network.Restore();
        game.WaitUntil(() => game.Text(Hub, Countdown) == "Full");
        // With the label at Full no ticket is due, so the number of requests must stand still for
        // 15 seconds.
        var asked = game.Network.Count("/api/v2/ticket?");
        game.Wait(15);
        Assert.Equal(asked, game.Network.Count("/api/v2/ticket?"));
    }

    [Fact]
    public void A_new_tier_pays_a_ticket_that_outlasts_a_refused_claim()
    {
        game.WinOffScreen(4);
        game.EnterHub();
        game.Reply("/ticket/reward", 10001);
        game.Tap(Hub, "panel/gift");
        game.Tap(Tiers, "img_bg/btnClose");
        game.WaitForClose(Tiers);
        // The gift keeps moving while a ticket can be claimed, so this shows that the refusal did
        // not use it up.
        Assert.True(game.Find(Hub, "panel/gift").Get<Motion>()!.IsPlaying);

        game.Network.Restore();
        game.Tap(Hub, "panel/gift");
        Assert.Equal(("X1", "4"), (game.Text(Tiers, "img_bg/ticket_text"), game.Text(Hub, Tickets)));
        game.Tap(Tiers, "img_bg/btn_ok");
        game.WaitForClose(Tiers);
        Assert.Equal("5", game.Text(Hub, Tickets));
        Assert.False(game.Find(Hub, "panel/gift").Get<Motion>()!.IsPlaying);

        // With the tier ticket claimed, the same gift opens the segment rewards instead.
        game.Tap(Hub, "panel/gift");
        game.Tap("UI/Dialog/SegmentRewardDialog", "img_bg/btnClose");
        game.Tap(Hub, "panel/question");
        game.Tap("UI/Dialog/BattleQuestionDialog", "img_bg/btnClose");
    }

    [Fact]
    public void Without_a_profile_the_hub_keeps_its_back_button_and_recovers_on_the_next_visit()
    {
        game.EnterHub();
        // The first visit succeeds, so the failing profile meets a hub that was open before; its
        // earlier data must not leave the challenge button usable.
        game.Back();
        game.Network.Answer("/battle/api/v2/user", 500);
        game.EnterHub();
        Assert.False(game.CanTap(Hub, "panel/challenge"));
        game.Tap(Hub, "panel/top/back");

        game.Network.Restore();
        game.EnterHub();
        game.Tap(Hub, "panel/challenge");
        game.WaitForView(Round);
    }
}
