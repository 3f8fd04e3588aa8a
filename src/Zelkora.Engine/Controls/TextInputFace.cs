/*
 * Moves a label into a new masked "Viewport" node and hangs the selection and the caret below the
 * label, so that they slide along with it. Show lays out the text, records where a caret can
 * stand, places the marks and scrolls the caret into view. IndexAt and IndexFromCaret search those
 * recorded places, so they answer for the text last shown and need one Show before them. Blink is
 * meant for every frame.
 */
using System.Globalization;

namespace Zelkora.Engine;

/// <summary>What is seen of a text field: its label sliding behind a mask to keep the caret in view, and the selection.</summary>
internal sealed class TextInputFace
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1.1f;

    private static readonly Color SelectionColor = Color.Parse("#2C8BF055");

    private readonly Label _label;
    private readonly Node _window;
    private readonly Node _selection;
    private readonly Image _caret;
    /// <summary>
    /// One stop for each whole character, plus one at the text's length for the end, so the list is
    /// not empty once Show has run.
    /// </summary>
    private List<(int Index, Rect Cell)> _cells = [];
    private double _movedAt;

    public TextInputFace(Label label, bool multiLine)
    {
        var text = label.Node;
        _label = label;
        _window = text.Parent!.AddChild("Viewport");
        (_window.AnchorMin, _window.AnchorMax) = (text.AnchorMin, text.AnchorMax);
        // The window takes over the label's place in the field, so the offsets must be read before
        // the label's own anchors change below.
        _window.SetOffsets(text.OffsetMin, text.OffsetMax);
        _window.Add<Mask>();
        text.SetParent(_window);
        text.AnchorMin = text.AnchorMax = text.Pivot = Vector2.UnitY;
        (label.Markup, label.Wrap, label.MinFontSize, label.Align) = (false, multiLine, label.FontSize, TextAlign.Left);
        label.VAlign = multiLine ? VerticalAlign.Top : VerticalAlign.Middle;
        _selection = text.AddChild("Selection").Stretch();
        _caret = text.AddChild("Caret").Add(new Image { Color = label.Color });
    }

    public Rect CaretArea => _caret.Node.WorldRect;

    /// <summary>Shows a text, with a caret and the other end of the selection while the field has the focus.</summary>
    public void Show(string text, (int Caret, int Anchor)? marks)
    {
        var node = _label.Node;
        _label.Text = text;
        // A line too long for the field slides while it is edited, and otherwise ends in an ellipsis, not in half a letter.
        node.Width =
            _label.Wrap ? _window.Width - CaretWidth
            : marks is null ? _window.Width
            : _label.PreferredWidth + _window.Width;
        // Being at least as high as the window keeps the upper bound of the clamp in Reveal from
        // falling below 0, which would throw.
        node.Height = Math.Max(_label.PreferredHeight, _window.Height);
        // An "e" with a combining accent is two chars but one stop, so the caret cannot land
        // between them.
        var stops = StringInfo.ParseCombiningCharacters(text).ToHashSet();
        _cells =
        [
            .. _label.CharacterCells().Where(cell => stops.Contains(cell.Index)),
            (text.Length, _label.EndCell()),
        ];

        _selection.DestroyChildren();
        _caret.Node.Active = marks is not null;
        if (marks is not var (caret, anchor))
        {
            node.Position = Vector2.Zero;
            return;
        }
        // The end stop guarantees a match; a caret inside a combined character is drawn at the
        // next stop.
        var cell = _cells.First(cell => cell.Index >= caret).Cell with { Width = CaretWidth };
        Cover(_caret.Node, cell);
        ShowSelection(Math.Min(caret, anchor), Math.Max(caret, anchor));
        Reveal(cell);
        _movedAt = node.Stage.Clock.Time;
    }

    /// <summary>
    /// Counted from the last Show with a caret, so the caret is visible for 0.66 s after each move,
    /// then hidden for 0.44 s.
    /// </summary>
    public void Blink() => _caret.Enabled = (_caret.Stage.Clock.Time - _movedAt) % BlinkSeconds < BlinkSeconds * 0.6f;

    /// <summary>The caret position nearest to a point of the canvas.</summary>
    public int IndexAt(Vector2 canvasPoint) => Nearest(_label.Node.ToLocal(canvasPoint));

    /// <summary>Where a key that moves by lines takes the caret.</summary>
    public int IndexFromCaret(EditKey key)
    {
        // Home and End aim a whole label's width sideways, past the line's edge, and Nearest
        // settles on its outermost stop.
        var (line, far) = (_caret.Node.Height, _label.Node.Width);
        return Nearest(
            _caret.Node.Position
                + key switch
                {
                    EditKey.Up => new Vector2(0, line),
                    EditKey.Down => new Vector2(0, -line),
                    EditKey.Home => new Vector2(-far, 0),
                    _ => new Vector2(far, 0),
                }
        );
    }

    private static void Cover(Node mark, Rect area)
    {
        mark.SetAnchor(Vector2.UnitY);
        (mark.Size, mark.Position) = (area.Size, area.Center);
    }

    /// <summary>
    /// Tuples compare the row first: for a point at y -30, a line centred on -20 beats one on -60
    /// however far off its stops are sideways.
    /// </summary>
    private int Nearest(Vector2 point) =>
        _cells.MinBy(stop => (Math.Abs(stop.Cell.Center.Y - point.Y), Math.Abs(stop.Cell.X - point.X))).Index;

    private void ShowSelection(int start, int end)
    {
        var selected = _cells.Where(stop => stop.Index >= start && stop.Index < end).Select(stop => stop.Cell);
        // Cells of equal Y form a line, and each line gets one bar from its first cell to its
        // last.
        foreach (var line in selected.GroupBy(cell => cell.Y))
        {
            var mark = _selection.AddChild("Line").Add(new Image { Color = SelectionColor });
            Cover(mark.Node, Rect.Between(line.First().Min, line.Last().Max));
        }
    }

    private void Reveal(Rect caret)
    {
        var node = _label.Node;
        if (_label.Wrap)
        {
            // In a window 100 high, a caret from -160 to -120 moves a label at 0 up to 160 - 100 =
            // 60.
            var y = Math.Max(Math.Min(node.Y, -caret.Top), -caret.Y - _window.Height);
            node.Y = Math.Clamp(y, 0, node.Height - _window.Height);
        }
        else
        {
            // The furthest left that the label may slide. With a window of 200 and the end at 300
            // it is 200 - 4 - 300 = -104; if deleting brings the end to 250, the label returns to
            // -54, leaving no gap on the right.
            var endInView = _window.Width - CaretWidth - _cells[^1].Cell.X;
            var x = Math.Min(Math.Max(node.X, -caret.X), _window.Width - caret.Right);
            node.X = Math.Min(Math.Max(x, endInView), 0);
        }
    }
}
