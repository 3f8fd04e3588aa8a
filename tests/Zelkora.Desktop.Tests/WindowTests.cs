using System.Numerics;

namespace Zelkora.Desktop.Tests;

/// <summary>The real program in a real window. It runs on the wall clock, so these tests alone wait in real time.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TemporaryFolder _save = new();

    public void Dispose() => _save.Dispose();

    [LinuxFact]
    public async Task The_window_shows_what_the_game_draws_and_obeys_mouse_wheel_and_escape()
    {
        // A windowless run makes the save, and tells what the window should show.
        byte[] home,
            shop,
            scrolled;
        Vector2 coins;
        GameOptions options = new()
        {
            Settings = { ["DataFolder"] = _save.Path },
            Now = TimeProvider.System.GetLocalNow(),
        };
        using (var rehearsal = GameDriver.StartAtHome(options))
        {
            home = rehearsal.Stage.CapturePng();
            coins = rehearsal.PixelsOf("UI/MainView", "TopBar/bg_coin").Center;
            rehearsal.TapAt(coins);
            rehearsal.Wait(1);
            shop = rehearsal.Stage.CapturePng();
            rehearsal.ReachHome().Wheel(new(270, 480), notches: -1);
            rehearsal.Wait(2);
            scrolled = rehearsal.Stage.CapturePng();
        }

        using var display = new VirtualDisplay();
        using var game = new GameProcess(_save.Path, display);
        await display.EscapeTo(home);

        Assert.False(await display.ComesToShow(shop, seconds: 0));
        display.Click(coins);
        Assert.True(await display.ComesToShow(shop), "A click on the coins does not open the shop.");
        await display.EscapeTo(home);

        Assert.False(await display.ComesToShow(scrolled, seconds: 0));
        display.Xdotool("mousemove 270 480 click 5");
        Assert.True(await display.ComesToShow(scrolled), "The wheel does not scroll the categories.");

        await game.Quit();
    }

    [LinuxFact]
    public async Task A_fresh_install_is_played_from_launch_to_a_first_correct_answer()
    {
        const string option = "img_bg/Center/mask_option/Content/grid/Option";
        using var rehearsal = GameDriver.StartAtHome(new() { Now = TimeProvider.System.GetLocalNow() }, guides: true);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(_save.Path, display);
        await display.EscapeTo(rehearsal.Stage.CapturePng());

        await ClickUntilAlike(Rehearse("UI/Guide/MainGuideView", "Main/Home/scv_quiz/mask/Content/btn_Logo"));
        var firstQuiz = Rehearse("UI/Guide/MapGuideView", "btn_quiz");
        var closeIntro = Rehearse("UI/Dialog/QuizGiftCardView", "Panel/btnClose");
        // The real game shuffles differently, but its guide lets only the right option be clicked.
        var options = Enumerable
            .Range(0, 4)
            .Select(key => rehearsal.PixelsOf("UI/QuizView", option + key).Center)
            .ToArray();
        Rehearse("UI/Guide/QuizGuideView", option + 0);
        await ClickUntilAlike([firstQuiz, closeIntro, .. options]);
        await game.Quit();

        using var after = new GameDriver(new() { Settings = { ["DataFolder"] = _save.Path } });
        Assert.Equal(("1", "1"), (after.Pref("total_complete_level"), after.Pref("Logo_correct_1")));

        Vector2 Rehearse(string view, string path)
        {
            rehearsal.WaitUntil(() => rehearsal.CanTap(view, path));
            rehearsal.Wait(0.5);
            var place = rehearsal.PixelsOf(view, path).Center;
            rehearsal.TapAt(place);
            rehearsal.Wait(1.8);
            return place;
        }

        // The guides swallow every click but the one that is due, so the round is repeated until it has got through.
        async Task ClickUntilAlike(params Vector2[] points)
        {
            var expected = rehearsal.Stage.CapturePng();
            for (var rounds = 0; !await display.ComesToShow(expected, seconds: rounds == 0 ? 0 : 4); rounds++)
            {
                Assert.True(rounds < 12, $"The window does not come to show {rehearsal.Views[^1]}.");
                display.Click(points);
            }
        }
    }

    [LinuxFact]
    public async Task Without_a_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(_save.Path, display: null);

        var (complaint, exitCode) = await game.Ended();

        Assert.Contains("needs a display", Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
