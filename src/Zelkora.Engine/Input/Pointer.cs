namespace Zelkora.Engine;

/// <summary>Turns the one finger's presses and moves, given in window pixels, into events for the nodes under it.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 16;

    private readonly Stage _stage;
    private PointerEvent _event;
    private Node? _pressed;
    private Node? _tapped;
    private int _tappedHidden;
    private Node? _dragged;
    private Node? _hovered;
    private (Node Node, int TimesHidden)? _lastTap;

    internal Pointer(Stage stage) => _stage = stage;

    /// <summary>Raised before any handler with the node that a press hit, or null; lets a text field lose its focus.</summary>
    public event Action<Node?>? Pressing;

    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The pointer on the canvas.</summary>
    public Vector2 Position => _event.Position;

    /// <summary>The nearest node, from this one upwards, with a running handler of the given kind.</summary>
    public static Node? HandlerOf<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }
        return null;
    }

    /// <summary>The topmost node that catches the pointer at a window pixel.</summary>
    public Node? HitTest(Vector2 pixel) => Hit(_stage.Screen.ToCanvas(pixel));

    /// <param name="repeated">
    /// The press follows the last release so soon and so near that the window counts it as that click's second. If the
    /// click before closed the view of the control it tapped, this press catches nothing: the hand meant that control,
    /// not whatever its closing laid bare.
    /// </param>
    public void Press(Vector2 pixel, bool repeated = false)
    {
        Cancel();
        Move(pixel);
        var fallsThrough = repeated && _lastTap is { } last && last.Node.TimesHidden != last.TimesHidden;
        if (!fallsThrough)
            _lastTap = null;
        var target = fallsThrough ? null : Hit(Position);
        _event = new PointerEvent(Position, Vector2.Zero, Position, target);
        IsDown = true;
        _pressed = HandlerOf<IPressHandler>(target);
        _tapped = HandlerOf<ITapHandler>(target);
        _tappedHidden = _tapped?.TimesHidden ?? 0;
        _dragged = HandlerOf<IDragHandler>(target);
        Pressing?.Invoke(target);
        Send<IDragHandler>(_dragged, static (handler, e) => handler.OnGrab(e));
        Send<IPressHandler>(_pressed, static (handler, e) => handler.OnPress(e));
    }

    public void Move(Vector2 pixel)
    {
        _stage.Enter();
        var position = _stage.Screen.ToCanvas(pixel);
        if (position == Position)
            return;
        _event = _event with { Position = position, Delta = position - Position };
        Hover(HandlerOf<IHoverHandler>(Hit(position)));
        if (_dragged is null)
            return;
        if (!IsDragging && Vector2.Distance(position, _event.PressPosition) >= DragThreshold)
            BeginDrag();
        if (IsDragging)
            Send<IDragHandler>(_dragged, static (handler, e) => handler.OnDrag(e));
    }

    /// <summary>Ends the press, and returns the node that took the tap, if it was one.</summary>
    public Node? Release(Vector2 pixel)
    {
        Move(pixel);
        // Judged before the release, which may change what is under the pointer. A control whose view closed while it
        // was held clicks nothing, even if the view is back by now.
        var tapped =
            _tapped == HandlerOf<ITapHandler>(Hit(Position)) && _tapped?.TimesHidden == _tappedHidden ? _tapped : null;
        var hidden = _tappedHidden;
        Cancel();
        if (tapped is not null)
            _lastTap = (tapped, hidden);
        Send<ITapHandler>(tapped, static (handler, e) => handler.OnTap(e));
        return tapped;
    }

    /// <summary>Ends the press without a tap, as when the window loses the focus.</summary>
    public void Cancel()
    {
        _stage.Enter();
        var dragged = IsDragging ? _dragged : null;
        (_tapped, _dragged, IsDown, IsDragging) = (null, null, false, false);
        EndPress();
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnDragEnd(e));
    }

    public void Wheel(Vector2 pixel, float notches)
    {
        Move(pixel);
        Send<IWheelHandler>(HandlerOf<IWheelHandler>(Hit(Position)), (handler, e) => handler.OnWheel(e, notches));
    }

    private void BeginDrag()
    {
        IsDragging = true;
        // Scrolling a list by one of its buttons must not click that button.
        if (_tapped != _dragged)
            _tapped = null;
        if (_pressed != _dragged)
            EndPress();
        Send<IDragHandler>(_dragged, static (handler, e) => handler.OnDragStart(e));
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnRelease(e));
    }

    private void Hover(Node? node)
    {
        if (node == _hovered)
            return;
        Send<IHoverHandler>(_hovered, static (handler, e) => handler.OnExit(e));
        _hovered = node;
        Send<IHoverHandler>(node, static (handler, e) => handler.OnEnter(e));
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        if (node is null)
            return;
        foreach (var component in node.Components)
        {
            if (component is T handler && component.IsRunning)
                Guard.Run(handler, _event, call);
        }
    }

    private Node? Hit(Vector2 point)
    {
        _stage.UpdateLayouts();
        return _stage.Root.Rect.Contains(point) ? Hit(_stage.Root, point, point) : null;
    }

    private static Node? Hit(Node node, Vector2 parentPoint, Vector2 canvasPoint)
    {
        if (!node.IsShown || !Matrix3x2.Invert(node.LocalToParent, out var toLocal))
            return null;
        var point = Vector2.Transform(parentPoint, toLocal);
        var caught = false;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
                continue;
            if (component is IHitFilter filter && !filter.Catches(canvasPoint))
                return null;
            caught |= component is Graphic { BlocksPointer: true } or ITapHandler or IPressHandler or IDragHandler;
        }
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point, canvasPoint) is { } child)
                return child;
        }
        return caught && node.Rect.Contains(point) ? node : null;
    }
}
