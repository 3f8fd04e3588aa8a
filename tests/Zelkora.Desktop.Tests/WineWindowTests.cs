using System.Numerics;

namespace Zelkora.Desktop.Tests;

/// <summary>A test of the Windows build, which scripts/windows-check publishes and plays under Wine.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (GameProcess.WindowsGame is null)
            Skip = "The Windows build is played by scripts/windows-check.";
    }
}

/// <summary>
/// The Windows build in a real window under Wine: what ./test plays of the Linux build, and the song quiz, whose cipher
/// Windows does not offer. What the window showed is kept in WINDOWS_SHOTS, when that names a folder.
/// </summary>
public sealed class WineWindowTests : WindowTests
{
    private const string Home = "UI/MainView";
    private const string Map = "UI/MapView";
    private const string Song = "UI/MusicQuizView";
    private const string Record = "img_bg/Center/btn_PlayOrPause";

    private static readonly string? Shots = Environment.GetEnvironmentVariable("WINDOWS_SHOTS");

    [WineFact]
    public async Task The_Windows_build_is_played_from_launch_to_a_first_correct_answer_and_a_first_tune()
    {
        using var display = new VirtualDisplay(spareRows: 40);
        try
        {
            await Play(display);
        }
        catch
        {
            Shot(display, "failed");
            throw;
        }
    }

    private async Task Play(VirtualDisplay display)
    {
        using (var game = GameProcess.UnderWine(_save.Path, display))
        {
            await FirstLaunchWindowTests.PlayToFirstCorrectAnswer(game, display);
            Shot(display, "1-first-correct-answer");
            await game.Saved();
            await game.KillAtOnce();
        }
        FirstLaunchWindowTests.AssertFirstAnswerKept(_save.Path);

        // The rehearsal goes on from the same save to the first song, which the window then plays.
        byte[] home,
            playing;
        Vector2 tile,
            level;
        (int, int) iconRows,
            iconColumns;
        GameOptions options = new()
        {
            Settings = { ["DataFolder"] = _save.Path },
            Now = TimeProvider.System.GetLocalNow(),
        };
        using (var rehearsal = new GameDriver(options))
        {
            rehearsal.SkipGuides();
            rehearsal.Boot().ReachHome();
            // Wine gives the game no sound device.
            rehearsal.Stage.Mixer.IsHeard = false;
            home = rehearsal.Stage.CapturePng();
            tile = rehearsal.PixelsOf(Home, "Main/Home/scv_quiz/mask/Content/SongGuessing").Center;
            rehearsal.TapAt(tile);
            rehearsal.WaitForView(Map);
            rehearsal.Wait(1);
            var one = rehearsal.Tree(Map).First(node => node.Shown && node.Text == "1").Rect;
            level = new((float)(one[0] + one[2] / 2), (float)(one[1] + one[3] / 2));
            rehearsal.TapAt(level);
            rehearsal.WaitForView(Song);
            rehearsal.WaitUntil(() => rehearsal.SpriteOf(Song, "img_bg/Center/img_playorpause") == "stop", seconds: 30);
            rehearsal.WaitUntil(() => rehearsal.IsShown(Song, "img_bg/Bottom"));
            rehearsal.Wait(1);
            playing = rehearsal.Stage.CapturePng();
            // The record's button shows the pause sign once the tune sounds; the record around it turns.
            var icon = rehearsal.PixelsOf(Song, "img_bg/Center/img_playorpause");
            (iconRows, iconColumns) = (((int)icon.Min.Y, (int)icon.Max.Y), ((int)icon.Min.X, (int)icon.Max.X));
        }

        using var again = GameProcess.UnderWine(_save.Path, display);
        if (!await again.ComesToShow(home, frames: 900))
            Shot(display, "2-second-launch-greeting");
        await again.EscapeTo(home);
        display.Click(tile);
        await again.Frames(90);
        display.Click(level);
        Assert.True(
            await again.ComesToShow(playing, 1800, iconRows, iconColumns),
            "The first song's tune does not play."
        );
        Shot(display, "3-first-tune");
        await again.Frames(150);
        Shot(display, "4-first-tune-answerable");
        await again.KillAtOnce();

        // The log is UTF-8 whatever code page Windows would give it: a fresh install logs in Chinese as it starts.
        using var fresh = new TemporaryFolder();
        using var logging = GameProcess.UnderWine(fresh.Path, display, "--Host:Log=true");
        await logging.Frames(30);
        Assert.Contains(logging.Lines, line => line.StartsWith("老用户数据恢复", StringComparison.Ordinal));
        await logging.KillAtOnce();
    }

    private static void Shot(VirtualDisplay display, string name)
    {
        if (Shots is not null)
            display.Save(Path.Combine(Shots, name + ".png"));
    }
}
