using System.Numerics;

namespace Zelkora.Desktop.Tests;

/// <summary>
/// The real program in a real window, on the wall clock. The tests wait for the frames that it tells of, and for what it
/// shows. Each class has a display of its own, so that they run side by side.
/// </summary>
public abstract class WindowTests : IDisposable
{
    protected readonly TemporaryFolder _save = new();

    public void Dispose()
    {
        _save.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class WindowInputTests : WindowTests
{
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
        await game.EscapeTo(home);

        Assert.False(await game.ComesToShow(shop, frames: 0));
        display.Click(coins);
        Assert.True(await game.ComesToShow(shop), "A click on the coins does not open the shop.");
        await game.EscapeTo(home);

        Assert.False(await game.ComesToShow(scrolled, frames: 0));
        display.Xdotool("mousemove 270 480 click 5");
        Assert.True(await game.ComesToShow(scrolled), "The wheel does not scroll the categories.");

        await game.Quit();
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

public sealed class FirstLaunchWindowTests : WindowTests
{
    [LinuxFact]
    public async Task A_fresh_install_is_played_from_launch_to_a_first_correct_answer()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(_save.Path, display);
        await PlayToFirstCorrectAnswer(game, display);
        await game.Quit();
        AssertFirstAnswerKept(_save.Path);
    }

    /// <summary>Plays a fresh install from its first frame, through the newcomer's guides, to a right answer.</summary>
    internal static async Task PlayToFirstCorrectAnswer(GameProcess game, VirtualDisplay display)
    {
        const string option = "img_bg/Center/mask_option/Content/grid/Option";
        using var rehearsal = GameDriver.StartAtHome(new() { Now = TimeProvider.System.GetLocalNow() }, guides: true);
        await game.EscapeTo(rehearsal.Stage.CapturePng());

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
            for (var rounds = 0; !await game.ComesToShow(expected, frames: rounds == 0 ? 0 : 240); rounds++)
            {
                Assert.True(rounds < 12, $"The window does not come to show {rehearsal.Views[^1]}.");
                display.Click(points);
            }
        }
    }

    internal static void AssertFirstAnswerKept(string save)
    {
        using var after = new GameDriver(new() { Settings = { ["DataFolder"] = save } });
        Assert.Equal(("1", "1"), (after.Pref("total_complete_level"), after.Pref("Logo_correct_1")));
    }
}

public sealed class PopupWindowTests : WindowTests
{
    [LinuxFact]
    public async Task The_popups_answer_mouse_and_escape_a_minimised_game_stands_still_and_kill_9_loses_nothing()
    {
        const string home = "UI/MainView",
            settings = "UI/SettingView",
            form = "UI/Dialog/FeedBackView",
            thanks = "UI/Dialog/MsgView",
            send = "img_bg/img_sendBtn",
            feedback = "Hello from the window";
        using var service = new HeldService("1");
        byte[] homePicture,
            formPicture,
            toastPicture,
            waitingPicture,
            thanksPicture,
            settingsPicture;
        Vector2 menu,
            setting,
            openForm,
            description,
            sendButton,
            ok,
            voice,
            closeForm;
        (int, int) toastRows;
        GameOptions options = new()
        {
            Settings = { ["DataFolder"] = _save.Path },
            Now = TimeProvider.System.GetLocalNow(),
        };
        using (var rehearsal = GameDriver.StartAtHome(options))
        {
            homePicture = rehearsal.Stage.CapturePng();
            menu = Press(rehearsal, home, "TopBar/WidgetPanel/btn_menu");
            setting = Press(rehearsal, home, "TopBar/WidgetPanel/Widget/btn_setting");
            openForm = Press(rehearsal, settings, "img_bg/SettingPanel/Panel/Feedback/GoFeedback");
            formPicture = rehearsal.Stage.CapturePng();
            closeForm = rehearsal.PixelsOf(form, "img_bg/btn_close").Center;
            sendButton = Press(rehearsal, form, send, seconds: 0.5);
            toastPicture = rehearsal.Stage.CapturePng();
            var toast = rehearsal.PixelsOf("UI/Toast", "Content");
            toastRows = ((int)toast.Min.Y, (int)toast.Max.Y);
            rehearsal.Wait(3);
            description = Press(rehearsal, form, "img_bg/text_description/Img_contact", seconds: 0.2);
            rehearsal.Type(feedback);
            rehearsal.Do(() => Zelkora.Game.Services.NetIndicatorCtrl.Instance.Show(true));
            rehearsal.Wait(1);
            waitingPicture = rehearsal.Stage.CapturePng();
            rehearsal.Do(() => Zelkora.Game.Services.NetIndicatorCtrl.Instance.Show(false));
            rehearsal.Tap(form, send);
            rehearsal.WaitForView(thanks);
            rehearsal.Wait(1);
            thanksPicture = rehearsal.Stage.CapturePng();
            ok = Press(rehearsal, thanks, "img_bg/btn_ok");
            settingsPicture = rehearsal.Stage.CapturePng();
            voice = rehearsal.PixelsOf(settings, "img_bg/SettingPanel/Panel/Voice/CheckToggle").Center;
            Assert.Null(rehearsal.Pref("app_voice"));
        }

        using var display = new VirtualDisplay();
        using var game = new GameProcess(_save.Path, display, $"--Servers:Feedback={service.Address}");
        await game.EscapeTo(homePicture);
        await ClickInTurn(menu, setting, openForm);
        Assert.True(await game.ComesToShow(formPicture), "The feedback form does not open.");

        // A toast stays while the game is minimised, and goes after it has had its time.
        display.Click(sendButton);
        Assert.True(await game.ComesToShow(toastPicture, 120, toastRows), "A short feedback shows no toast.");
        display.Xdotool(
            "search --onlyvisible --name Zelkora windowunmap --sync sleep 4 windowmap --sync windowfocus --sync"
        );
        Assert.True(await game.ComesToShow(toastPicture, 30, toastRows), "The toast ran on while minimised.");
        Assert.True(await game.ComesToShow(formPicture, 240, toastRows), "The toast does not go.");

        // The waiting view lets neither a click nor Escape through.
        await ClickInTurn(description);
        display.Xdotool($"type --delay 20 \"{feedback}\"");
        display.Click(sendButton);
        Assert.True(await game.ComesToShow(waitingPicture, 180), "Sending shows no waiting view.");
        display.Xdotool("key Escape");
        display.Click(closeForm, sendButton);
        await game.Frames(30);
        Assert.True(await game.ComesToShow(waitingPicture, 0), "The waiting view let input through.");
        Assert.Single(service.Requests);
        service.Release();

        // The message popup closes by its button and by Escape.
        Assert.True(await game.ComesToShow(thanksPicture), "A sent feedback is not thanked.");
        // The picture matches while the popup settles, and a popup takes no click until it stands open.
        await game.Frames(15);
        display.Click(ok);
        Assert.True(await game.ComesToShow(settingsPicture), "The thanks' button does not close it.");
        await ClickInTurn(openForm, description);
        display.Xdotool($"type --delay 20 \"{feedback}\"");
        display.Click(sendButton);
        Assert.True(await game.ComesToShow(thanksPicture), "A second feedback is not thanked.");
        display.Xdotool("key Escape");
        Assert.True(await game.ComesToShow(settingsPicture), "Escape does not close the thanks.");

        // Killed as soon as the change is on disk.
        display.Click(voice);
        await game.Frames(60);
        await game.Saved();
        await game.KillAtOnce();

        Assert.Equal(2, service.Requests.Count(request => request.Contains("detail=Hello+from+the+window")));
        using var after = new GameDriver(new() { Settings = { ["DataFolder"] = _save.Path } });
        Assert.Equal("1", after.Pref("app_voice"));

        // One click after another, each once the last one's popup has had the frames to open that it had in the rehearsal.
        async Task ClickInTurn(params Vector2[] points)
        {
            foreach (var point in points)
            {
                display.Click(point);
                await game.Frames(60);
            }
        }

        // Taps in the rehearsal, and tells where the window should be clicked to do the same.
        static Vector2 Press(GameDriver rehearsal, string view, string path, double seconds = 1)
        {
            rehearsal.Tap(view, path);
            var place = rehearsal.PixelsOf(view, path).Center;
            rehearsal.Wait(seconds);
            return place;
        }
    }
}
