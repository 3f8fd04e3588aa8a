/*
 * Turns one text command into one line of JSON. Run splits the line into words and offers them to
 * Ask, whose commands have something to report; when Ask gives null, Act looks for a command that
 * is only carried out, and answers with an empty object. Both work on the one game passed in, so a
 * command starts from the state that the last one left. An exception, also that for an unknown
 * command, becomes an answer with an error member, and the session goes on.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelkora.Playtest;

/// <summary>Answers each command of docs/playtest.md with one line of JSON.</summary>
public sealed class CommandShell(GameDriver game)
{
    /// <summary>
    /// The relaxed encoder leaves letters outside ASCII readable but still escapes line breaks
    /// within texts, so an answer stays on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly ScreenStrip _strip = new();

    public string Run(string line)
    {
        try
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return JsonSerializer.Serialize(Ask(words, line) ?? Act(words, line), Format);
        }
        catch (Exception error)
        {
            return JsonSerializer.Serialize(new { error = error.Message }, Format);
        }
    }

    /// <summary>
    /// The order of the arms matters: "tap 100 200" taps a point, because its first argument does
    /// not begin with a letter, while "tap Shop 200" falls to the next arm, with Shop as the view
    /// and 200 as the text. Null means that the command is not one of these, so "open" gives an
    /// empty object when there is no note; with null, Act would reject a command already carried
    /// out.
    /// </summary>
    private object? Ask(string[] words, string line) =>
        words switch
        {
            ["state"] => new
            {
                game.Scene,
                game.Views,
                Server = game.ServerAddress,
                Quit = game.Stage.QuitRequested,
            },
            ["tree", var view] => new { Nodes = game.Tree(view) },
            ["texts", var view] => new { Texts = game.Texts(view) },
            ["targets"] => new { Targets = game.Targets() },
            ["tap", var x, var y] when !char.IsLetter(x[0]) => game.TapAt(Point(x, y)),
            ["tap", var view, _, ..] => game.TapAt(view, After(2, line)),
            ["calls"] => new { Calls = game.Journal.TakeCalls() },
            ["log"] => new { Log = game.Journal.TakeLog().Select(entry => new { entry.Kind, Text = TextOf(entry) }) },
            ["pref", _, ..] => new { Value = game.Pref(After(1, line)) },
            ["stats"] => game.TakeStats(),
            ["choose", var view, _, ..] => game.TapText(view, After(2, line)),
            ["open", var view] => game.Open(view) is { } note ? new { Note = note } : new { },
            _ => null,
        };

    private object Act(string[] words, string line)
    {
        // The switch only picks the action, and arguments are converted once it runs. Texts come
        // from the line and not from the words, so that runs of spaces inside them survive. Where
        // the pattern allows the text to be missing, After gives an empty string, as for "network
        // cut" alone.
        Action act = words switch
        {
            ["wait", var seconds] => () => game.Wait(Seconds(seconds)),
            ["await", var view] => () => game.WaitForViewAtRest(view),
            ["home"] => () => game.ReachHome(),
            ["noguides"] => game.SkipGuides,
            ["click", var view, _, ..] => () => game.Tap(view, After(2, line)),
            ["drag", var x1, var y1, var x2, var y2, var seconds] => () =>
                game.Drag(Point(x1, y1), Point(x2, y2), Seconds(seconds)),
            ["wheel", var x, var y, var notches] => () => game.Wheel(Point(x, y), Number(notches)),
            ["type", ..] => () => game.Type(After(1, line)),
            ["key", var key] => () => game.Press(Enum.Parse<EditKey>(key, ignoreCase: true)),
            ["back"] => game.Back,
            ["resize", var width, var height] => () => game.Resize((int)Number(width), (int)Number(height)),
            ["pause"] => game.Pause,
            ["resume"] => game.Resume,
            ["away", var seconds] => () => game.StayAway(TimeSpan.FromSeconds(Seconds(seconds))),
            ["restart"] => () => game.Restart(),
            ["network", "cut", ..] => () => game.Network.Cut(After(2, line)),
            ["network", "stall", ..] => () => game.Network.Stall(After(2, line)),
            ["network", "restore"] => game.Network.Restore,
            ["message", var name, ..] => () => game.Message(name, After(2, line)),
            ["setpref", var key, ..] => () => game.Do(() => PlayerPrefsMgr.Instance.SetString(key, After(2, line))),
            ["show"] => () => game.Show(null),
            ["show", var view] => () => game.Show(view),
            ["shot", _, ..] => () => game.Shot(After(1, line)),
            ["keep"] => () => _strip.Add(game.Stage.CapturePng()),
            ["strip", _, ..] => () => _strip.Save(After(1, line)),
            _ => throw new PlaytestException($"Not a command: {line}"),
        };
        act();
        return new { };
    }

    /// <summary>The rest of the line after some words, with its own spaces kept.</summary>
    private static string After(int words, string line) =>
        words == 0 ? line
        : line.TrimStart().Split(' ', 2) is [_, var rest] ? After(words - 1, rest)
        : "";

    /// <summary>
    /// A stack trace, where there is one, replaces the text.
    /// </summary>
    private static string TextOf(LogEntry entry) => entry.StackTrace is "" ? entry.Text : entry.StackTrace;

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The invariant culture makes 0.5 mean the same on every machine. The check for finite numbers
    /// turns away NaN, and also 1e99, which parses as infinity because it is too large for a float.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"Not a number: {text}");

    /// <summary>
    /// Zero is allowed; Number has already turned away NaN.
    /// </summary>
    private static float Seconds(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new PlaytestException($"Not a length of time: {text}");
}
