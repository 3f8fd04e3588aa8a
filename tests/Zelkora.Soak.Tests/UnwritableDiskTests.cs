/*
 * Plays the game as a child process whose data folder lies on a tiny disk, and checks what it says
 * and what survives when that disk is full or read-only. A test drives the game through Ask,
 * spoils the disk and ends the game with Quit or a kill. A second process on the same disk then
 * reads the preference back, which shows that it was stored and not just remembered. Commands and
 * answers go in lockstep, one line each way, so a command that answered with two lines would shift
 * all later answers.
 */
using System.Diagnostics;

namespace Zelkora.Soak.Tests;

/// <summary>The game as a process of its own, on a disk that really is full or read-only.</summary>
public sealed class UnwritableDiskTests
{
    [TinyDiskFact]
    public void A_start_on_a_full_or_read_only_disk_is_refused_in_one_line_and_the_save_stays()
    {
        using var disk = new TinyDisk();
        using (var game = disk.StartGame())
        {
            // The frame after the change waits for its write, so the greeting is on disk before the disk fills.
            Ask(game, "noguides", "home", "setpref greeting hello", "wait 0.1");
            disk.Fill();
            // The greeting is stored by now, so closing on a full disk must still end with exit
            // code 0.
            Quit(game);
            Assert.Equal(0, game.ExitCode);
        }

        (Action Spoil, string Reason)[] mishaps =
        [
            (() => disk.Fill(), "disk is full"),
            (() => disk.Fill(kilobytesLeft: 100), "disk is full"),
            (disk.MakeReadOnly, "read-only"),
        ];
        foreach (var (spoil, reason) in mishaps)
        {
            // Leaving 100 kilobytes free must be refused just like a disk with no room at all.
            spoil();
            using var refused = disk.StartGame();
            // No command is sent, because a refused game may be gone before it could read one.
            Quit(refused);
            Assert.Contains(reason, Assert.Single(refused.StandardError.ReadToEnd().Trim().Split('\n')));
            Assert.Equal(1, refused.ExitCode);
            // Each mishap has to be undone before the next, and the last one before the start that
            // reads the greeting.
            disk.Mend();
        }

        using var again = disk.StartGame();
        Assert.Contains("hello", Quit(again, "pref greeting"));
    }

    [TinyDiskFact]
    public void A_disk_filled_by_the_songs_that_the_game_keeps_does_not_stop_a_start()
    {
        using var disk = new TinyDisk();
        using (var game = disk.StartGame())
            Quit(game, "noguides", "home", "setpref greeting hello");

        // A spool that a crash left behind, and a kept track.
        foreach (var cache in new[] { "tmp.dat", "105.dat" })
        {
            // Nothing is mended between the rounds: whatever room the first start made is filled
            // again under the second name.
            disk.Fill(file: cache);
            using var again = disk.StartGame();
            Assert.Contains("hello", Quit(again, "home", "pref greeting"));
            Assert.Equal(0, again.ExitCode);
        }
    }

    [TinyDiskFact]
    public void When_the_disk_fills_in_play_the_player_is_told_until_there_is_room_and_all_is_saved_then()
    {
        using var disk = new TinyDisk();
        using var game = disk.StartGame();
        Ask(game, "noguides", "home");

        disk.Fill();
        Assert.Contains("not being saved", Ask(game, "message GiveCoins 77", "wait 0.5", "texts UI/Dialog/MsgView"));
        // Past the retries, and far past a toast's time.
        Assert.Contains("not being saved", Ask(game, "wait 10", "texts UI/Dialog/MsgView"));
        disk.Mend();
        Assert.Contains("saved again", Ask(game, "wait 3", "texts UI/Toast"));
        Assert.DoesNotContain("MsgView", Ask(game, "state"));
        // A kill leaves no chance to save at the close, so the coins must have been stored by the
        // time the toast was read.
        game.Kill();
        game.WaitForExit();

        using var again = disk.StartGame();
        // A new game has 200 coins, and 200 + 77 = 277.
        Assert.Contains("277", Quit(again, "pref _CoinCount"));
    }

    [TinyDiskFact]
    public void When_kept_songs_fill_the_disk_in_play_they_make_room_for_the_save_also_at_the_close()
    {
        using var disk = new TinyDisk();
        using (var game = disk.StartGame())
        {
            Ask(game, "noguides", "home");
            disk.Fill(file: "105.dat");
            Assert.DoesNotContain("MsgView", Ask(game, "message GiveCoins 1000", "wait 0.5", "state"));
            disk.Fill(file: "106.dat");
            // There is no wait after this gift, so the save at the close has to find its room on a
            // disk that was just filled again.
            Quit(game, "message GiveCoins 1000");
            Assert.Equal(0, game.ExitCode);
        }

        using var again = disk.StartGame();
        // 200 coins at the start and two gifts of 1000 make 2200, so neither gift was lost.
        Assert.Contains("2200", Quit(again, "pref _CoinCount"));
    }

    /// <returns>The answer to the last command.</returns>
    private static string? Ask(Process game, params string[] commands)
    {
        // Stays null when there are no commands, and becomes null when the game has closed its
        // output.
        string? answer = null;
        foreach (var command in commands)
        {
            game.StandardInput.WriteLine(command);
            answer = game.StandardOutput.ReadLine();
        }
        return answer;
    }

    private static string? Quit(Process game, params string[] lastCommands)
    {
        var answer = Ask(game, lastCommands);
        // The end of its input is what makes the game quit, so this must come before the wait.
        game.StandardInput.Close();
        game.WaitForExit();
        return answer;
    }
}
