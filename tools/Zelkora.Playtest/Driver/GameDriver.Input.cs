namespace Zelkora.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Waits until the node is there and a tap can reach it, as a player would, and taps it.</summary>
    public void Tap(string view, string path) => TapWhenReachable(() => [TryFind(view, path)], $"{view} {path}");

    /// <summary>Like <see cref="Tap"/>, for the control that carries a text. Tells where it tapped.</summary>
    public Vector2 TapText(string view, string text) =>
        TapWhenReachable(
            () => LabelsOf(view).Where(label => label.Text == text).Select(label => label.Node),
            $"\"{text}\" in {view}"
        );

    /// <summary>Whether a tap could reach the node now.</summary>
    public bool CanTap(string view, string path) =>
        TryFind(view, path) is { } node && _tree.PointThatReaches(node) is not null;

    /// <summary>Taps the node's centre at once, whatever lies over it, and tells what took the tap.</summary>
    public Place TapAt(string view, string path) => TapAt(PixelsOf(view, path).Center);

    public Place TapAt(Vector2 pixel)
    {
        Stage.Pointer.Press(pixel);
        // Named before the release, which may destroy it.
        var taker = _tree.PlaceOf(_tree.TakerAt(pixel));
        var tapped = Stage.Pointer.Release(pixel);
        Step();
        return tapped is null ? default : taker;
    }

    /// <summary>The node's rectangle in window pixels: X and Y are its top left corner.</summary>
    public Rect PixelsOf(string view, string path) => _tree.PixelsOf(Find(view, path));

    public Rect PixelsOf(Node node) => _tree.PixelsOf(node);

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds * FrameRunner.FramesPerSecond));
        Stage.Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Do(() => Stage.Pointer.Release(to));
    }

    /// <summary>Positive notches turn away from the player.</summary>
    public void Wheel(Vector2 pixel, float notches) => Do(() => Stage.Pointer.Wheel(pixel, notches));

    public void Type(string text)
    {
        if (Stage.Keyboard.Focus is null)
            throw Failure("No text field has the focus");
        Do(() => Stage.Keyboard.Type(text));
    }

    public void Press(EditKey key, bool shift = false) => Do(() => Stage.Keyboard.Press(key, shift));

    public void Back() => Do(() => Stage.Keyboard.Press(Key.Escape));

    public void Pause() => Stage.SetPaused(true);

    public void Resume() => Do(() => Stage.SetPaused(false));

    /// <summary>Delivers a message from the host.</summary>
    public void Message(string name, string argument) => Do(() => PlatformToOrvo.Instance.Receive(name, argument));

    /// <summary>Runs code inside the game, and then one frame.</summary>
    /// <summary>Gives the window another size, as a player dragging its border does.</summary>
    public void Resize(int width, int height) => Do(() => Stage.Screen.Resize(width, height));

    public void Do(Action action)
    {
        Stage.Enter();
        action();
        Step();
    }

    private Vector2 TapWhenReachable(Func<IEnumerable<Node?>> candidates, string what)
    {
        Vector2? point = null;
        WaitUntil(
            () =>
                (
                    point = candidates().OfType<Node>().Select(_tree.PointThatReaches).FirstOrDefault(p => p.HasValue)
                ).HasValue,
            what: $"a way to tap {what}"
        );
        TapAt(point!.Value);
        return point.Value;
    }
}
