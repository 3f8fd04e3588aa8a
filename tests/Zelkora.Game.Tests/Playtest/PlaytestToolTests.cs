/*
 * Tests the playtest tool from outside and from within. One test runs it as a process of its own
 * and talks to it over the standard streams; the others hand command lines to a CommandShell over
 * a GameDriver in this process and compare its JSON replies. The fault tests check the rule that
 * the rest lean on: a missing thing or an exception that is logged makes GameDriver.Do throw.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zelkora.Game.Tests;

public sealed class PlaytestToolTests
{
    private const string Dialog = "UI/ShopCard/NetInterruptView";

    [Fact]
    public async Task A_value_stored_before_the_process_is_killed_is_there_after_and_a_second_copy_is_refused()
    {
        using var folder = new TemporaryFolder();
        using var first = StartTool(folder);
        // The value has a space and letters outside ASCII, so this also checks that the rest of
        // the line is taken whole and that the encoding holds.
        await first.StandardInput.WriteLineAsync("setpref greeting grüß dich");
        // The reply must be awaited before the kill: it is the sign that the command has been
        // carried out.
        Assert.Equal("{}", await first.StandardOutput.ReadLineAsync());

        using var second = StartTool(folder);
        // Reading to the end returns once the second process has closed its error stream, so it
        // does not hang on a copy that quits.
        Assert.Contains("already running", await second.StandardError.ReadToEndAsync());
        await second.WaitForExitAsync();
        Assert.Equal(1, second.ExitCode);

        // Kill gives the process no chance to save on its way out. The wait matters too, since a
        // folder still in use by a running copy is refused.
        first.Kill();
        await first.WaitForExitAsync();
        using var game = new GameDriver(new() { Settings = { ["DataFolder"] = folder.Path } });
        // Recovery must be None: the value is to come from an intact save, not from a repaired
        // one.
        Assert.Equal(("grüß dich", SaveRecovery.None), (game.Pref("greeting"), game.Stage.Settings.Recovery));
    }

    [Fact]
    public void What_the_shell_lists_can_be_tapped_by_name_and_by_point()
    {
        using var game = new GameDriver();
        var shell = new CommandShell(game);
        JsonNode Run(string line) => JsonNode.Parse(shell.Run(line))!;
        Run($"show {Dialog}");

        // Takes whichever target is listed first; its path and point are then used for both kinds
        // of tap, which must give the same reply.
        var target = Run("targets")["targets"]![0]!;
        // With two dollar signs, single braces are plain JSON and doubled ones insert a value.
        // Replies are compared as text, so the order of members and the lack of spaces count.
        var place = $$"""{"view":"{{Dialog}}","path":"{{target["path"]}}"}""";
        Assert.Equal(place, shell.Run($"tap {target["x"]} {target["y"]}"));
        Assert.Equal(place, shell.Run($"tap {Dialog} {target["path"]}"));
        // A tap that meets no control is no error: it answers with nulls.
        Assert.Equal("""{"view":null,"path":null}""", shell.Run("tap 1 1"));

        // Paths are compared as strings because two JsonNode objects are equal only if they are
        // the same object. Single also fails if the tree lists the path twice.
        var button = Run($"tree {Dialog}")["nodes"]!
            .AsArray()
            .Single(node => $"{node!["path"]}" == $"{target["path"]}")!;
        Assert.Equal(["path", "shown", "rect", "sprite", "key"], button.AsObject().Select(member => member.Key));
        // Bad input must come back as a reply with an error member; an exception out of Run would
        // fail the test.
        Assert.All(
            [
                "dance",
                "wait -1",
                "wait NaN",
                "tree UI/Nothing",
                $"tap {Dialog} nothing",
                "show UI/Nothing",
                "open UI/Nothing",
                "open BaseDialog",
            ],
            line => Assert.NotNull(Run(line)["error"])
        );
    }

    [Fact]
    public void Show_lays_out_a_template_alone_and_open_runs_the_view_s_code_as_the_game_does()
    {
        const string Tiers = "UI/Dialog/TiersDialog",
            Tickets = "img_bg/ticket_text";
        using var game = new GameDriver();
        var shell = new CommandShell(game);
        // The reward is set before either command, so the empty text after show proves that the
        // view's code did not run, and X3 after open that it did.
        game.Do(() => BattleModel.Instance.ticket.reward = 3);

        shell.Run($"show {Tiers}");
        Assert.Equal("", game.Text(Tiers, Tickets));
        shell.Run("show");

        Assert.Equal("{}", shell.Run($"open {Tiers}"));
        Assert.Equal(("X3", Tiers), (game.Text(Tiers, Tickets), game.Views[^1]));
        game.Do(() => UIMgr.Instance.ShownViews.Last().Close());
        game.WaitForClose(Tiers);
        // A view can be opened by its bare name as well as by its path.
        Assert.Equal("{}", shell.Run("open TiersDialog"));
    }

    /// <summary>
    /// Pairs a name with an action that sets off the fault. The name matters to the test only for
    /// "exception", which expects another kind of log entry. Message 4 is asked for without a value
    /// and message 139 with just one, so that a value is missing in each.
    /// </summary>
    public static TheoryData<string, Action<Node>> Faults =>
        new()
        {
            { "child", root => BaseView.Find(root, "nothing") },
            { "child of a kind", root => BaseView.Find<Label>(root, "nothing") },
            { "component", root => BaseView.Find<Label>(root) },
            { "template", _ => ResMgr.Instance.LoadPrefab("UI/Nothing") },
            { "sprite", _ => ResMgr.Instance.LoadSpriteWithAtlas("Common", "nothing") },
            { "table", _ => ConfigMgr.Instance.LoadFile("NothingCfg") },
            { "message", _ => ConfigMgr.Instance.GetMessage(99999) },
            { "message's value", _ => ConfigMgr.Instance.GetMessage(4) },
            { "message's second value", _ => ConfigMgr.Instance.GetMessage(139, "May 1") },
            { "exception", _ => Guard.Run(() => throw new InvalidOperationException()) },
        };

    // A missing thing is known by its kind, not by its words, which may change.
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_missing_thing_or_an_exception_fails_the_frame_in_which_it_is_logged(string fault, Action<Node> cause)
    {
        using var game = new GameDriver();
        Assert.Throws<PlaytestException>(() => game.Do(() => cause(game.Stage.Root)));
        var kind = fault == "exception" ? LogKind.Exception : LogKind.Missing;
        // Single also demands that the fault is logged once, not again by a caller further up.
        Assert.Equal(kind, Assert.Single(game.Journal.TakeLog()).Kind);

        // An error of another kind is the game's to handle, whatever its words.
        game.Do(() => Log.Error("Missing template: UI/Nothing"));
    }

    [Fact]
    public void The_shell_chooses_by_the_label_beside_a_control_awaits_a_popup_at_rest_and_opens_the_game_s_own_view_once()
    {
        const string Home = "UI/MainView",
            Settings = "UI/SettingView";
        using var game = GameDriver.StartAtHome();
        var shell = new CommandShell(game);
        shell.Run($"click {Home} TopBar/WidgetPanel/btn_menu");
        Assert.Equal(
            $$"""{"view":"{{Home}}","path":"TopBar/WidgetPanel/Widget/btn_setting"}""",
            shell.Run($"choose {Home} Settings")
        );
        // The reply must not come before the popup has finished growing, which the next line
        // confirms.
        Assert.Equal("{}", shell.Run($"await {Settings}"));
        Assert.False(game.IsGrowing(Settings));

        // A setting's name lies beside its switch; the popup's title lies beside many controls.
        var sound = GameDataMgr.Instance.ToggleSound;
        Assert.Equal(
            $$"""{"view":"{{Settings}}","path":"img_bg/SettingPanel/Panel/Sound/CheckToggle"}""",
            shell.Run($"choose {Settings} Sound")
        );
        // The reply only names the control; this shows that the tap really flipped the switch.
        Assert.NotEqual(sound, GameDataMgr.Instance.ToggleSound);
        Assert.Contains("on no control", shell.Run($"choose {Settings} Settings"));

        Assert.Contains("open already", shell.Run("open SettingView"));
        Assert.Equal([Home, Settings], game.Views);

        // The game's own instance keeps what its controller last handed it, and the shell says what it lacks.
        const string Restart = "UI/RestartView";
        game.Do(() => UIMgr.Instance.ShownViews.Last().Close());
        game.Do(() => DialogControl.Instance.OpenRestartDialog(LanguageCode.German));
        game.Do(() => UIMgr.Instance.ShownViews.Last().Close());
        game.WaitForClose(Restart);
        // The shell has no language to hand over and says so, but the view still opens with the
        // German it was given before. That is why its OK button then stores German.
        Assert.Contains("with (LanguageCode)", shell.Run("open RestartView"));
        game.Tap(Restart, "img_bg/btn_ok");
        Assert.Equal(LanguageCode.German, PlayerPrefsMgr.Instance.LocalLanguage);
    }

    /// <summary>
    /// Starts the driver's assembly through dotnet with its data in the given folder. The input
    /// encoding has no byte order mark, which would otherwise arrive in front of the first command
    /// and spoil its name.
    /// </summary>
    private static Process StartTool(TemporaryFolder folder) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameDriver).Assembly.Location, $"--DataFolder={folder.Path}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardInputEncoding = new System.Text.UTF8Encoding(false),
            }
        )!;
}
