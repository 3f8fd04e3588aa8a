namespace Zelkora.Engine;

/// <summary>
/// A little immediate-mode interface above the whole game, for debugging aids. Its owner describes the controls anew in
/// every frame, between <see cref="Begin"/> and <see cref="End"/>. Rectangles are canvas units from the top left, y down.
/// </summary>
public sealed class Gui(Stage stage, string name) : IDisposable
{
    public const float FontSize = 40;

    private static readonly Color ButtonColor = Color.Parse("#4A4570");

    private readonly Node _root = stage.Overlay.AddChild(name).Stretch();
    private int _used;

    public void Begin() => _used = 0;

    public void End()
    {
        for (var i = _used; i < _root.Children.Count; i++)
            _root.Children[i].Active = false;
    }

    public void Label(Rect rect, string text, Color color) => Next(rect, text, color, Color.Clear, takesInput: false);

    /// <summary>True once for each tap. Without a text the button is not seen.</summary>
    public bool Button(Rect rect, string text)
    {
        var control = Next(rect, text, Color.White, text == "" ? Color.Clear : ButtonColor, takesInput: true);
        (var tapped, control.Tapped) = (control.Tapped, false);
        return tapped;
    }

    public bool Toggle(Rect rect, string text, bool isOn) => Button(rect, $"[{(isOn ? 'x' : ' ')}] {text}") != isOn;

    /// <summary>A panel that answers how far it was dragged or wheeled since the frame before.</summary>
    public Vector2 Panel(Rect rect, Color color, string title = "")
    {
        var control = Next(rect, title, Color.White, color, takesInput: true);
        (var moved, control.Moved) = (control.Moved, Vector2.Zero);
        return moved;
    }

    public void Dispose() => _root.Destroy();

    // A control is known from frame to frame by its place in the order of calls.
    private Control Next(Rect rect, string text, Color ink, Color ground, bool takesInput)
    {
        if (_used == _root.Children.Count)
        {
            var added = _root.AddChild("Control");
            added.AnchorMin = added.AnchorMax = added.Pivot = Vector2.UnitY;
            added.Add<Image>();
            added.Add<Control>();
            added.Add(new Label { FontSize = FontSize, Wrap = false });
        }
        var node = _root.Children[_used++];
        var (label, control) = (node.Get<Label>()!, node.Get<Control>()!);
        (node.Active, node.Position, node.Size) = (true, new Vector2(rect.X, -rect.Y), rect.Size);
        (label.Text, label.Color, label.Align) = (text, ink, takesInput ? TextAlign.Center : TextAlign.Left);
        node.Get<Image>()!.Color = ground;
        control.Enabled = takesInput;
        return control;
    }

    private sealed class Control : Component, ITapHandler, IDragHandler, IWheelHandler
    {
        public bool Tapped { get; set; }
        public Vector2 Moved { get; set; }

        public void OnTap(PointerEvent e) => Tapped = true;

        public void OnDrag(PointerEvent e) => Moved += new Vector2(e.Delta.X, -e.Delta.Y);

        public void OnWheel(PointerEvent e, float notches) => Moved += new Vector2(0, notches * 3 * FontSize);

        public void OnDragStart(PointerEvent e) { }

        public void OnDragEnd(PointerEvent e) { }
    }
}
