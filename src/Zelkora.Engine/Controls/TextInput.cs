/*
 * Joins keyboard, pointer and input method to an EditBuffer, which holds the text, and a
 * TextInputFace, which draws it. Every edit of the buffer runs through Change, which redraws and
 * then raises the event if the text differs. Focus is not stored here but read from the stage's
 * keyboard, so one field has it at a time. The face is made when the field is first enabled, and
 * the pointer handlers and caret keys rely on it.
 */
namespace Zelkora.Engine;

/// <summary>A field to type in. It shows its text in its child label "Text", and its child "Placeholder" while empty.</summary>
public sealed class TextInput : Component, ITypingTarget, ITapHandler, IPressHandler, IDragHandler, IUpdatable
{
    private readonly EditBuffer _buffer = new();
    private TextInputFace? _face;
    /// <summary>
    /// Unfinished input-method text. It is drawn at the caret but kept out of the buffer, so Text
    /// and Changed leave it out.
    /// </summary>
    private string _composing = "";

    /// <summary>Raised for every change of the text, also one made by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The most characters that the field takes; 0 for any number.</summary>
    public int Limit { get; set; }

    public bool MultiLine { get; set; }
    public bool IsFocused => Stage.Keyboard.Focus == this;

    /// <summary>Unless set, the child called "Placeholder".</summary>
    public Label? Placeholder
    {
        get => field ?? Node.Find("Placeholder")?.Get<Label>();
        set;
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _buffer.Text;
        set =>
            Change(() =>
            {
                // With everything selected, the insertion replaces the whole text and has the full
                // Limit as room.
                _buffer.SelectAll();
                _buffer.Insert(value ?? "", Limit, MultiLine);
            });
    }

    Rect ITypingTarget.TypingArea => _face!.CaretArea;

    public void Focus()
    {
        if (!IsRunning)
            return;
        (Stage.Keyboard.Focus as TextInput)?.Blur();
        // The field that had the focus was blurred first, so that it drops its unfinished text and
        // its caret. That also happens when this field already had it.
        Stage.Keyboard.Focus = this;
        Show();
    }

    public void Blur()
    {
        // Without this check, a field that is not focused would take the focus from another.
        if (!IsFocused)
            return;
        Stage.Keyboard.Focus = null;
        _composing = "";
        Show();
    }

    public void Type(string text)
    {
        _composing = "";
        Change(() => _buffer.Insert(text, Limit, MultiLine));
    }

    public void Compose(string unfinished)
    {
        // The first unfinished text replaces the selection, as typed text would; later calls find
        // nothing selected and only swap the unfinished part.
        if (unfinished != "")
            Type("");
        _composing = unfinished;
        Show();
    }

    public void Edit(EditKey key, bool shift)
    {
        // While an input method is composing, the keys are its own.
        if (_composing == "")
            Change(() => Apply(key, shift));
    }

    public void OnPress(PointerEvent e)
    {
        Focus();
        Change(() => _buffer.MoveTo(_face!.IndexAt(e.Position)));
    }

    public void OnDrag(PointerEvent e) => Change(() => _buffer.MoveTo(_face!.IndexAt(e.Position), select: true));

    public void OnRelease(PointerEvent e) { }

    public void OnTap(PointerEvent e) { }

    public void OnDragStart(PointerEvent e) { }

    public void OnDragEnd(PointerEvent e) { }

    public void Update() => _face?.Blink();

    protected override void OnEnable()
    {
        // The face is built once, so the layout follows the value that MultiLine has at the first
        // enabling.
        _face ??= new TextInputFace(Node.Find("Text")!.Get<Label>()!, MultiLine);
        Stage.Pointer.Pressing += BlurIfOutside;
        Show();
    }

    protected override void OnDisable()
    {
        Stage.Pointer.Pressing -= BlurIfOutside;
        Blur();
    }

    private void BlurIfOutside(Node? pressed)
    {
        // A press on no node at all counts as outside too.
        if (pressed?.IsWithin(Node) != true)
            Blur();
    }

    private void Apply(EditKey key, bool shift)
    {
        var hasSelection = _buffer.Selection != "";
        switch (key)
        {
            case EditKey.Left:
                // Without shift, an arrow key collapses a selection to its edge instead of
                // stepping: from 2 to 5 selected, Left goes to 2 and Right to 5.
                _buffer.MoveTo(hasSelection && !shift ? _buffer.Start : _buffer.Previous, shift);
                break;
            case EditKey.Right:
                _buffer.MoveTo(hasSelection && !shift ? _buffer.End : _buffer.Next, shift);
                break;
            case EditKey.Up or EditKey.Down or EditKey.Home or EditKey.End:
                _buffer.MoveTo(_face!.IndexFromCaret(key), shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                _buffer.Erase(key == EditKey.Backspace ? _buffer.Previous : _buffer.Next);
                break;
            case EditKey.SelectAll:
                _buffer.SelectAll();
                break;
            case EditKey.Copy or EditKey.Cut when hasSelection:
                Stage.Keyboard.WriteClipboard(_buffer.Selection);
                if (key == EditKey.Cut)
                    _buffer.Insert("");
                break;
            case EditKey.Paste when Stage.Keyboard.ReadClipboard() is { Length: > 0 } pasted:
                _buffer.Insert(pasted, Limit, MultiLine);
                break;
            case EditKey.Enter when MultiLine:
                _buffer.Insert("\n", Limit, MultiLine);
                break;
            case EditKey.Enter:
                Blur();
                break;
            case EditKey.Tab:
                var fields = Stage.Root.GetAllInChildren<TextInput>();
                // Adding Count - 1 steps back without a negative remainder: with three fields,
                // shift+Tab on the first gives (0 + 2) % 3 = 2, the last.
                fields[(fields.IndexOf(this) + (shift ? fields.Count - 1 : 1)) % fields.Count].Focus();
                break;
        }
    }

    private void Change(Action edit)
    {
        // Comparing the text lets caret moves redraw without raising Changed.
        var before = Text;
        edit();
        Show();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Show()
    {
        if (!IsRunning)
            return;
        Placeholder?.Enabled = Text == "" && _composing == "";
        // The unfinished text is marked like a selection: "abcd" with the caret at 2 and "xy"
        // unfinished shows "abxycd" with caret 4 and anchor 2.
        var caret = _buffer.Caret + _composing.Length;
        var anchor = _composing == "" ? _buffer.Anchor : _buffer.Caret;
        _face!.Show(Text.Insert(_buffer.Caret, _composing), IsFocused ? (caret, anchor) : null);
    }
}
