/*
 * Checks when the subscription offer opens by itself and when the battle button shows. The first
 * test plays five occasions in order on one game and its restarts, and joins the number of offers
 * at each into a string; the second puts a season around the present time and refreshes the
 * entrance.
 */
namespace Zelkora.Game.Tests;

public sealed class EntryTests
{
    private const string Home = "UI/MainView";
    private const string Battle = "Battle/battle";

    // One digit for each occasion: the first entry, the home screen's second and third showing, an entry an hour
    // later and one on the next day.
    [Theory]
    [InlineData("1", "1", "10011")]
    [InlineData("1", "2", "01001")]
    [InlineData("1", "3", "10001")]
    [InlineData("0", "1", "00000")]
    public void The_offer_opens_by_itself_as_the_host_s_rule_says(string on, string scene, string expected)
    {
        // Scene 1 opens the offer at each entry, even an hour later, while scene 3 waits for the
        // next day. Scene 2 skips the first entry and opens at the second showing of the home
        // screen.
        string rule = Json.Write(new { subscribe_switch = on, scene });
        using var game = GameDriver.Start(new() { Settings = { ["Host:Subscription"] = rule } });
        game.SkipGuides();
        Action[] occasions =
        [
            () => game.ReachHome(),
            () => game.Do(MainControl.Instance.OpenMainView),
            () => game.Do(MainControl.Instance.OpenMainView),
            () => game.Restart(after: TimeSpan.FromHours(1)).ReachHome(),
            () => game.Restart(after: TimeSpan.FromDays(1)).ReachHome(),
        ];

        Assert.Equal(expected, string.Concat(occasions.Select(OffersAt)));

        int OffersAt(Action occasion)
        {
            // Earlier calls are taken out first, so the count covers this occasion alone. An offer
            // opened twice would give a 2 and fail the comparison.
            game.Journal.TakeCalls();
            occasion();
            game.Wait(1);
            return game.Journal.CallsOf("Upload103Bridge").Count(call => call.Contains("SubscribeView"));
        }
    }

    [Theory]
    [InlineData(-1000, 1000, true)]
    [InlineData(1000, 2000, false)]
    [InlineData(-2000, -1000, false)]
    [InlineData(-1000, long.MaxValue / 2, true)]
    public void The_battle_button_shows_while_a_season_runs(long start, long end, bool shown)
    {
        using var game = GameDriver.StartAtHome();
        long now = TimeUtil.GetTimeStamp();
        // Start and end are offsets from now. Half of long.MaxValue stands for a distant end and
        // leaves room to add the present time without overflow.
        BattleModel.Instance.m_season_info = Json.Read<BattleSeasonInfo>(
            Json.Write(
                new
                {
                    number = 1,
                    start_time = now + start,
                    end_time = now + end,
                }
            )
        );

        game.Do(MainControl.Instance.UpdateBattleEntrance);

        Assert.Equal(shown, game.IsShown(Home, Battle));
    }
}
