/*
 * Checks the rules of the missions mostly on TaskModel and its action hooks, with few taps. They
 * cover which mission may count, how the host's settings waive one, what earlier play is credited,
 * how buffs queue, and how a damaged list is restored. ClaimNow finishes and claims a mission
 * without any view and returns the game's time, from which the buff test works out its end times.
 */
using Zelkora.Playtest;
using static Zelkora.Game.Tests.MissionJourney;

namespace Zelkora.Game.Tests;

public class MissionRuleTests
{
    private static TaskActionHelper Hooks => TaskActionHelper.Instance;

    [Fact]
    public void Only_an_active_mission_counts_and_only_up_to_its_target()
    {
        using var game = GameDriver.StartAtHome();
        PlayerPrefsMgr.Instance.bShowTaskEntry = 0;
        // While the mission entry is off, a solved quiz must not count. SkipTo turns the entry on,
        // and the next hook belongs to another mission, so it adds nothing either.
        Hooks.CompleteQuiz(EQuizType.Art);
        SkipTo(1);
        Hooks.WatchSixTreasure();

        // A hook returns true only for the call that reaches the target. The third quiz does so,
        // and the fourth leaves the count at 3 and does not spill into mission 2.
        Assert.Equal(
            [false, false, true, false],
            [.. Enumerable.Range(0, 4).Select(_ => Hooks.CompleteQuiz(EQuizType.Art))]
        );
        Assert.Equal([3, 0, 0, 0], Missions.StateList.Take(4).Select(state => state.completed));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void A_host_that_hides_the_wheel_waives_its_mission(int closeLogic, bool waived)
    {
        using var game = QuizJourney.Veteran(EQuizType.Logo, solved: 0, closeLogic: closeLogic);
        ClaimNow(7);
        // Index 7 is mission 8, the wheel's. Waived, it waits for its claim as soon as mission 7
        // is claimed.
        Assert.Equal(waived, Missions.StateList[7].IsWaiting);

        // The same goes for a mission that was open before the host hid the wheel.
        Missions.StateList[7].bFinish = false;
        Missions.SaveState();
        game.Restart().ReachHome();
        Assert.Equal(waived, game.IsShown(CoinJourney.Home, Entrance + "/img_red"));
    }

    [Fact]
    public void Only_one_mission_draws_since_the_server_gives_its_treasure_once()
    {
        using var game = new GameDriver();
        Assert.Single(Missions.TaskList, row => !row.Local);
    }

    /// <summary>
    /// Thirty right answers from before mission 7 finish it at once if they were logos, in the
    /// Chinese set too. Answers from the knowledge category do not count.
    /// </summary>
    [Theory]
    [InlineData("en", EQuizType.Logo, true)]
    [InlineData("zh_TW", EQuizType.CNtLogo, true)]
    [InlineData("de", EQuizType.DeKnowledge, false)]
    public void The_level_mission_credits_logos_solved_before_it_began(string language, EQuizType played, bool done)
    {
        using var game = GameDriver.StartAtHome(GameOptions.InLanguage(language));
        for (var right = 0; right < 30; right++)
            GameDataMgr.Instance.SetLevelCorrectQuizs(played, 1);
        ClaimNow(6);

        Assert.Equal(done, Missions.StateList[6].bFinish);
    }

    [Fact]
    public void Buffs_take_turns_across_a_restart_and_a_late_one_starts_afresh()
    {
        using var game = GameDriver.StartAtHome();
        var start = ClaimNow(1);
        game.StayAway(TimeSpan.FromSeconds(100));
        ClaimNow(2);
        game.Restart().ReachHome().Tap(CoinJourney.Home, Entrance);

        // The second buff was claimed 100 seconds into the first, yet it ends at 2 × 300 = 600
        // seconds: it queues up instead of overlapping.
        Assert.InRange((Missions.buffFinishTime - start).TotalSeconds, 599, 600);
        Assert.StartsWith("03:", game.Text(List, Cell(1) + "/BuffTime/Text"));
        game.Wait(2);
        // A buff that waits its turn shows its full time and does not count down.
        Assert.Equal("05:00", game.Text(List, Cell(2) + "/BuffTime/Text"));

        // Now 100 + 220 = 320 seconds have passed: the first buff is over, and the second has some
        // 280 left.
        game.StayAway(TimeSpan.FromSeconds(220));
        Assert.False(game.IsShown(List, Cell(1) + "/BuffTime"));
        Assert.StartsWith("04:", game.Text(List, Cell(2) + "/BuffTime/Text"));

        game.StayAway(TimeSpan.FromSeconds(300));
        Assert.False(game.IsShown(List, Cell(2) + "/BuffTime"));
        Assert.False(Missions.IsBuffRunning());
        // With the queue empty, the new buff runs from its own claim, not from the old end.
        // ClaimNow must stay the first argument, because arguments are evaluated from left to
        // right and buffFinishTime has to be read after the claim.
        Assert.Equal(ClaimNow(3).AddSeconds(300), Missions.buffFinishTime);
    }

    /// <summary>
    /// Unreadable text and a null entry both yield fresh missions. The third row keeps its count of
    /// 2, while its wrong orderId becomes 0 and the unreadable time the default date.
    /// </summary>
    [Theory]
    [InlineData("{broken", 0)]
    [InlineData("[null]", 0)]
    [InlineData("""[{"orderId":5,"completed":2,"obtainedTime":"soon"}]""", 2)]
    public void A_damaged_or_short_list_is_filled_up_and_stored_in_the_usual_form(string stored, int completed)
    {
        using var game = new GameDriver();
        PlayerPrefsMgr.Instance.TaskList = stored;
        Missions.SaveState();

        Assert.Equal(Missions.TaskList.Count, Missions.StateList.Count);
        Assert.StartsWith(
            $$"""[{"orderId":0,"bFinish":false,"completed":{{completed}},"bObtained":false,"obtainedTime":"01/01/0001 00:00:00","rewardPeriod":0.0,"rewardOverTime":false},""",
            game.Pref("_task_list")
        );
    }

    /// <summary>
    /// Takes the number that the player sees, from 1, while StateList counts from 0. Finish also
    /// marks the earlier missions as claimed.
    /// </summary>
    private static DateTime ClaimNow(int number)
    {
        Finish(number);
        Missions.ObtainReward(Missions.StateList[number - 1]);
        return TimeMgr.Instance.NowTime;
    }
}
