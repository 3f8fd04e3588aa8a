/*
 * Plays the missions as the player meets them: the guide after the first one, the chests and their
 * buffs, the badge, and the treasure of mission 9. Most tests put a mission in hand with SkipTo or
 * Finish from MissionJourney, then tap the chest and read the screen. FinishFirstMission prepares
 * the guide tests by answering the quiz that completes mission 1. The treasure tests break or
 * restore the network, or restart the game, and compare the balance with the amount promised.
 */
using System.Numerics;
using Zelkora.Playtest;
using static Zelkora.Game.Tests.CoinJourney;
using static Zelkora.Game.Tests.MissionJourney;

namespace Zelkora.Game.Tests;

public class MissionJourneyTests
{
    private const string EntryGuide = "UI/Guide/TaskEntryGuideView";
    private const string BoxGuide = "UI/Guide/TaskBoxGuideView";
    private const string Chest = "img_bg/BuffFloat/Buff/";

    [Fact]
    public void The_first_mission_is_guided_from_the_quiz_to_its_reward_and_back()
    {
        using var game = FinishFirstMission();
        game.FollowFinger(EntryGuide);
        game.FollowFinger(BoxGuide);
        game.ClaimGreedily(Reward, "Panel/ContinueBtn");
        Assert.StartsWith("(2)", game.Text("UI/Guide/TaskMissionGuideView", "TitleBlock/Description"));
        // Two quizzes were solved beforehand, so the one just answered is number 3. It must still
        // be the current one while the guide is up.
        Assert.Equal("3", game.QuizNumber());
        game.Tap("UI/Guide/TaskMissionGuideView", "Overlay");

        game.AssertBackAtTheQuiz();
        Assert.Equal(["entry", "box", "collect", "mission"], game.Reported("zmk_box_guide"));
        // The guide is marked as done and no longer running, so it will not hold up the next quiz.
        Assert.True(TaskGuideMode.Instance is { bGuideForTask: true, GuideStart: false });
        Assert.False(game.IsShown(QuizJourney.QuizScreen, Chest + "Light"));
        // The buff lasts five minutes; the prefix accepts 04:50 to 04:59, as some seconds pass on
        // the way back to the quiz.
        Assert.StartsWith("04:5", game.Text(QuizJourney.QuizScreen, Chest + "BuffTime/Text"));
        // After 295 of the 300 seconds, the rest runs out in view and the timer must hide by
        // itself.
        game.StayAway(TimeSpan.FromSeconds(295));
        game.WaitUntil(() => !game.IsShown(QuizJourney.QuizScreen, Chest + "BuffTime"), 6);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(540, 1200)]
    public void The_spotlight_on_the_chest_and_the_Skip_leave_the_balances_and_the_progress_bar_whole(
        int width,
        int height
    )
    {
        using var game = FinishFirstMission(size: (width, height));
        game.WaitForView(EntryGuide);
        game.AssertSkipHidesNothing(EntryGuide);

        // The hole that the guide cuts, with its rim.
        const float Spotlight = 298 / 2f + 8;
        var centre = game.Find(QuizJourney.QuizScreen, Chest + "Box").WorldRect.Center;
        var top = game.Find(QuizJourney.QuizScreen, "img_bg/Top");
        // Clamping the chest's centre to a node's rectangle gives the node's nearest point. A node
        // is cut when that point is closer than 149 + 8 = 157, so one whose edge is 160 away
        // passes.
        var cut = top
            .Children.Concat(top.Find("Progress")!.Children)
            .Where(node => node.IsShown && node.Name is not ("fill" or "Lottery" or "icon_point"))
            .Where(node =>
                Vector2.Distance(centre, Vector2.Clamp(centre, node.WorldRect.Min, node.WorldRect.Max)) < Spotlight
            )
            .Select(node => node.Name);
        Assert.Empty(cut);
    }

    [Theory]
    [InlineData(EntryGuide)]
    [InlineData(BoxGuide)]
    public void Skipping_the_guide_lets_the_quiz_go_on_and_the_reward_wait(string skipped)
    {
        using var game = FinishFirstMission();
        if (skipped == BoxGuide)
            game.FollowFinger(EntryGuide);
        game.Tap(skipped, "btn_skip");
        // The box guide lies over the mission list, which stays open after the skip, so one Back
        // is needed to reach the quiz.
        if (skipped == BoxGuide)
            game.Back();

        game.AssertBackAtTheQuiz();
        // A skipped guide counts as seen, but the reward is not lost: the chest stays lit and
        // leads to the list.
        Assert.True(TaskGuideMode.Instance.bGuideForTask);
        Assert.True(game.IsShown(QuizJourney.QuizScreen, Chest + "Light"));
        game.Tap(QuizJourney.QuizScreen, Chest + "Box");
        Assert.Equal(List, game.Views[^1]);
    }

    [Fact]
    public void Without_the_lottery_there_is_neither_chest_nor_guide()
    {
        using var game = FinishFirstMission(lottery: false);
        game.AssertBackAtTheQuiz();
        Assert.False(game.IsShown(QuizJourney.QuizScreen, Chest + "Box"));
    }

    [Fact]
    public void The_wheel_counts_and_lights_the_badge_until_the_claim()
    {
        using var game = GameDriver.StartAtHome();
        // One of the two spins is booked in advance, so the single spin below finishes the
        // mission.
        SkipTo(8).completed = 1;
        game.OpenChest(8);
        // Tapping the chest of an unfinished mission only brings this message; the list stays open
        // with its progress.
        Assert.Equal(ConfigMgr.Instance.GetMessage(103), ToastControl.Instance.ShownText);
        Assert.Equal("1/2", game.Text(List, "Panel/TitleBlock/Progress/Text"));
        Assert.False(
            game.Find(List, "Panel/TitleBlock").WorldRect.Overlaps(game.Find(List, "Panel/ScrollView").WorldRect)
        );
        game.Back();

        game.Tap(Home, "TopBar/MiniPanel/btn_lucky_wheel");
        game.Tap("UI/LuckyView", "Panel/Free");
        game.ClaimGreedily(Claim, "Panel/btn_claim");
        game.ReachHome();
        // The badge lights as soon as the mission is finished and must go out with the claim,
        // which also closes the list.
        Assert.True(game.IsShown(Home, Entrance + "/img_red"));

        game.OpenChest(8);
        game.ClaimGreedily(Reward, "Panel/ContinueBtn");
        Assert.False(game.IsOpen(List));
        Assert.False(game.IsShown(Home, Entrance + "/img_red"));
        Assert.Equal(["8"], game.Reported("zmk_mission_claimed"));
    }

    [Theory]
    [InlineData("en", "Star Time for 7 minutes! The star on your mission chest counts them down.")]
    [InlineData("de", "7 Minuten Sternstunde! Der Stern an deiner Missionstruhe zählt sie herunter.")]
    [InlineData("ja", "スタータイムを7分獲得！ミッション宝箱の星で残り時間がわかります。")]
    [InlineData("zh_TW", "獲得 7 分鐘明星時刻！任務寶箱上的星星會為你倒數剩餘時間。")]
    public void A_buff_says_what_it_is_and_how_long_it_lasts_and_the_chest_then_counts_it_down(
        string language,
        string said
    )
    {
        using var game = GameDriver.StartAtHome(GameOptions.InLanguage(language));
        Finish(5);
        game.OpenChest(5);
        game.WaitForView(Reward);
        Assert.Equal(
            ("07:00", said),
            (game.Text(Reward, "Panel/Content/Main/Text"), game.Text(Reward, "Panel/Description"))
        );

        game.ClaimGreedily(Reward, "Panel/ContinueBtn");
        game.Tap(Home, Entrance);
        game.Wait(2);
        Assert.StartsWith("06:5", game.Text(List, Cell(5) + "/BuffTime/Text"));

        // The opened chest, tapped while its buff runs, says the same of the minutes that are left.
        game.Tap(List, Cell(5) + "/BoxOpened");
        // With about 06:5x left the toast still says 7, so the minutes are not cut down to 6.
        Assert.Equal(said, ToastControl.Instance.ShownText);
    }

    [Fact]
    public void A_scratched_card_counts_once()
    {
        using var game = GameDriver.StartAtHome();
        var mission = SkipTo(6);
        game.OpenCards().Play(game.Listed()[0]);
        game.Finish();

        Assert.Equal(1, mission.completed);
    }

    [Fact]
    public void Passing_a_category_counts()
    {
        using var game = QuizJourney.Veteran(EQuizType.Animal, solved: 59, lottery: false);
        var mission = SkipTo(7);
        // Correct answers are booked apart from solved quizzes. These 29 and the answer below make
        // 30 of the category's 60, which the mission counts as 50 percent.
        for (var right = 0; right < 29; right++)
            GameDataMgr.Instance.SetLevelCorrectQuizs(EQuizType.Animal, 1);
        game.EnterQuiz(EQuizType.Animal).Choose(0);

        Assert.Equal((50, true), (mission.completed, mission.bFinish));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_treasure_is_paid_once_even_after_a_failed_draw_or_a_quit(bool quit)
    {
        using var game = GameDriver.StartAtHome();
        Finish(9);
        // The first draw fails, so no reward may be shown, and the chest must remain open to
        // another try.
        game.Network.Answer("lottery_ids", 500);
        game.OpenChest(9);
        game.Wait(1);
        Assert.False(game.IsOpen(Reward));
        game.Network.Restore();
        game.Tap(List, Cell(9) + "/Box");
        // A second tap at once, while the draw is under way, must not disturb the one reward.
        game.TapAt(List, Cell(9) + "/Box");
        game.WaitForView(Reward);
        var promised = game.Text(Reward, "Panel/Content/Main/Text");

        if (quit)
        {
            // The reward was drawn but not claimed before the quit. The chest now gives only a
            // message, since the amount is already in the balance.
            game.Restart().ReachHome().OpenChest(9);
            game.WaitUntil(() => ToastControl.Instance.ShownText == ConfigMgr.Instance.GetMessage(102));
        }
        else
            game.ClaimGreedily(Reward, "Panel/ContinueBtn");

        Assert.Equal(promised, "$" + game.Text(Home, "TopBar/bg_card/lb_card"));
        // Another restart would reveal a second payment, by the device or by the server.
        game.Restart().ReachHome().Tap(Home, Entrance);
        Assert.Equal(promised, "$" + game.Text(Home, "TopBar/bg_card/lb_card"));
        Assert.Equal(ConfigMgr.Instance.GetMessage(101), game.Text(List, "Panel/TitleBlock/Description"));
    }

    [Fact]
    public void A_treasure_whose_activity_never_arrived_asks_for_it_again()
    {
        // The lottery address must fail before Boot, because the activities are fetched while the
        // game starts; StartAtHome would be too late.
        using var game = new GameDriver();
        game.SkipGuides();
        game.Network.Answer("/api/v1/lottery", 500);
        game.Boot().ReachHome();
        Finish(9);
        game.OpenChest(9);
        game.WaitUntil(() => ToastControl.Instance.ShownText == ConfigMgr.Instance.GetMessage(152));

        game.Network.Restore();
        // The same tap that gave the message before now has to fetch the activity and then draw,
        // without a restart.
        game.Tap(List, Cell(9) + "/Box");
        game.ClaimGreedily(Reward, "Panel/ContinueBtn");
        Assert.True(Missions.isAllFinish);
    }

    [Fact]
    public void The_redemption_screen_leads_to_the_missions_and_gets_the_treasure()
    {
        const string store = "UI/ShopCard/exchangeCardView";
        using var game = GameDriver.StartAtHome();
        // The store has a top bar of its own, so the home screen's coin target is kept here to
        // check that it is back in place after Exit.
        var coinTarget = UIMgr.Instance.IMG_Coin;
        Finish(9);
        game.Tap(Home, "TopBar/bg_card");
        game.Tap(store, "Content/ShopCard/Get/CardList/Item2/Image/RedeemBtn");
        game.Tap(List, Cell(9) + "/Box");
        game.WaitForView(Reward);
        var promised = game.Text(Reward, "Panel/Content/Main/Text");
        game.Tap(Reward, "Panel/ContinueBtn");

        // The store's own balance must show the prize at once, without a return to the home
        // screen.
        Assert.Equal(promised, "$" + game.Text(store, "TopBar/bg_card/lb_card"));
        game.Tap(store, "TopBar/Exit");
        Assert.Same(coinTarget, UIMgr.Instance.IMG_Coin);
    }

    /// <summary>
    /// Returns with the answer just given and the guide about to start; the caller disposes the
    /// game. The guide's switch and its unseen state must be set before the quiz is entered.
    /// </summary>
    private static GameDriver FinishFirstMission(bool lottery = true, (int, int)? size = null)
    {
        var game = QuizJourney.Veteran(EQuizType.Logo, solved: 2, lottery, size: size);
        // The target is three quizzes, so with two booked the next answer finishes the mission.
        SkipTo(1).completed = 2;
        (PlayerPrefsMgr.Instance.TaskGuideSwitch, TaskGuideMode.Instance.bGuideForTask) = (true, false);
        game.EnterQuiz(EQuizType.Logo).Choose(0);
        return game;
    }
}
