/*
 * Gathers log entries and draws them in a window that is laid out anew on each update. Receive
 * queues what the logger writes, Update moves it into logs, and AddLines cuts each entry into the
 * coloured lines that ShowList draws. The whole entries stay in logs so that ShowToolbar can
 * rebuild the lines when collapsing is switched.
 */
using System.Collections.Concurrent;

// A namespace of its own, so that it does not hide System.Console from the rest of the game.
namespace Zelkora.Game.Framework.Debugging;

/// <summary>A movable window that lists the log. The menu key or a tap on the top left corner opens and closes it.</summary>
public sealed class Console : Component, IUpdatable
{
    private const float LineHeight = 48;
    private const float BarHeight = 64;
    private const int LineLength = 64;

    // The corner that opens and closes the window, which the window may never cover.
    private static readonly Rect Corner = new(0, 0, 210, 45);

    private static readonly Color BarColor = Color.Parse("#2B2650");
    private static readonly Color ListColor = Color.Parse("#0D0B1AE8");

    // Lines may be written on any thread; they join the list on the main one.
    private readonly ConcurrentQueue<LogEntry> arrived = new();
    private readonly List<LogEntry> logs = [];
    private readonly List<(string Text, Color Color)> lines = [];
    private Gui gui = null!;
    private Rect windowRect;
    private bool visible;
    private bool collapse;

    // Infinite while the list is held at its end.
    private float scrollPosition = float.PositiveInfinity;

    public void Update()
    {
        // The queue is emptied even while the window is hidden, since an exception has to open it.
        while (arrived.TryDequeue(out var entry))
        {
            logs.Add(entry);
            AddLines(logs.Count - 1);
            if (entry.Kind == LogKind.Exception)
                SetVisible(true);
        }
        // Begin and End enclose the corner button as well as the window, so they run on hidden
        // frames too.
        gui.Begin();
        if (gui.Button(Corner, "") || Stage.Keyboard.WentDown(Key.Menu))
            SetVisible(!visible);
        if (visible)
            ShowWindow();
        gui.End();
    }

    protected override void OnAwake()
    {
        gui = new Gui(Stage, nameof(Console));
        windowRect = new Rect(20, 50, Stage.Screen.CanvasSize.X - 40, Stage.Screen.CanvasSize.Y - 70);
    }

    protected override void OnEnable() => Stage.Logger.Written += Receive;

    protected override void OnDisable() => Stage.Logger.Written -= Receive;

    protected override void OnDestroy() => gui.Dispose();

    private void Receive(LogEntry entry)
    {
        if (Stage.Logger.Enabled)
            arrived.Enqueue(entry);
    }

    /// <summary>
    /// Both opening and closing send the list back to its end.
    /// </summary>
    private void SetVisible(bool show) => (visible, scrollPosition) = (show, float.PositiveInfinity);

    private void ShowWindow()
    {
        // The panel returns how far its bar was dragged. Y is held at 45 or more, the height of
        // the corner, while X has no limit.
        var moved = gui.Panel(windowRect with { Height = BarHeight }, BarColor, "Console");
        windowRect = windowRect with
        {
            X = windowRect.X + moved.X,
            Y = Math.Max(windowRect.Y + moved.Y, Corner.Height),
        };
        var list = windowRect with { Y = windowRect.Y + BarHeight, Height = windowRect.Height - 2 * BarHeight };
        ShowToolbar(list with { Y = list.Y + list.Height, Height = BarHeight });
        ShowList(list);
    }

    private void ShowToolbar(Rect bar)
    {
        gui.Panel(bar, BarColor);
        var (x, y) = (bar.X + 8, bar.Y + 7);
        var cleared = gui.Button(new Rect(x, y, 120, 50), "Clear");
        var collapsed = gui.Toggle(new Rect(x + 130, y, 260, 50), "Collapse", collapse);
        if (gui.Button(new Rect(x + 400, y, 220, 50), "Release"))
        {
            GC.Collect();
            Stage.UnloadUnusedAssets();
        }
        if (cleared)
            logs.Clear();
        // Clearing goes on to the rebuild as well: logs is empty by then, so the lines are emptied
        // and none are added.
        if (!cleared && collapsed == collapse)
            return;
        collapse = collapsed;
        lines.Clear();
        for (var i = 0; i < logs.Count; i++)
            AddLines(i);
    }

    private void ShowList(Rect area)
    {
        // Only whole rows are shown: an area 872 high holds 18 rows of 48, and with 100 lines the
        // furthest offset is 82 * 48 = 3936.
        var rows = (int)(area.Height / LineHeight);
        var end = Math.Max(lines.Count - rows, 0) * LineHeight;
        // Min turns the infinite position into the real end before the drag is subtracted, so
        // dragging down moves towards older lines.
        var offset = Math.Clamp(Math.Min(scrollPosition, end) - gui.Panel(area, ListColor).Y, 0, end);
        // Reaching the end stores infinity again, which makes the list follow new lines; any other
        // offset stays where the player left it.
        scrollPosition = offset < end ? offset : float.PositiveInfinity;
        var first = (int)(offset / LineHeight);
        for (var row = 0; row < rows && first + row < lines.Count; row++)
        {
            var (text, color) = lines[first + row];
            gui.Label(new Rect(area.X + 10, area.Y + row * LineHeight, area.Width - 20, LineHeight), text, color);
        }
    }

    private void AddLines(int index)
    {
        var (kind, text, stackTrace) = logs[index];
        // The comparison is with the entry just before, whether or not that one was shown, and
        // looks at the text alone: A, A, A, B, A is listed as A, B, A.
        if (collapse && index > 0 && logs[index - 1].Text == text)
            return;
        var isFault = kind is LogKind.Error or LogKind.Exception;
        var color =
            isFault ? Color.Red
            : kind == LogKind.Warning ? Color.Yellow
            : Color.White;
        // A line of 150 characters becomes parts of 64, 64 and 22. An empty line yields no parts
        // and so disappears from the list.
        foreach (var line in (isFault ? $"{text}\n{stackTrace}" : text).Split('\n'))
            lines.AddRange(line.Chunk(LineLength).Select(part => (new string(part), color)));
    }
}
