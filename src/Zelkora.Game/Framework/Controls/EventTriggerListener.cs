/*
 * Turns the pointer events of a node into plain delegates, which callers assign on the listener
 * that Get returns. Drag events go first to the nearest drag handler above the node and then to
 * the delegates, so a list keeps scrolling under an item that listens. Selection is tracked apart
 * from this: while enabled, the listener hears of presses on the whole stage and runs a routine
 * for as long as its node stays selected.
 */
using System.Collections;

namespace Zelkora.Game.Framework;

/// <summary>Hands a node's pointer events to delegates. A scroll view around the node still scrolls.</summary>
public sealed class EventTriggerListener : Component, ITapHandler, IPressHandler, IHoverHandler, IDragHandler
{
    private const int ClickSound = 1;

    public VoidDelegate? onClick,
        onDown,
        onEnter,
        onExit,
        onUp,
        onBeginDrag,
        onDragOut;

    /// <summary>A press selects the node, and it stays selected until a press lands elsewhere.</summary>
    public VoidDelegate? onSelect,
        onUpdateSelect;

    /// <summary>Gets the pointer's move in canvas units.</summary>
    public VectorDelegate? onDrag;

    /// <summary>Gets the pointer's place on the canvas and its move in pixels.</summary>
    public VectorDelegate2? onDragObj;

    private IDragHandler? scrollRect;
    private Routine? selection;

    public delegate void VoidDelegate(Node go);
    public delegate void VectorDelegate(Node go, Vector2 delta);
    public delegate void VectorDelegate2(Node go, Vector2 position, Vector2 delta);

    /// <summary>
    /// Reuses the node's listener, so callers share one set of delegates, and a plain assignment
    /// replaces what another caller has set.
    /// </summary>
    public static EventTriggerListener Get(Node go) => go.Get<EventTriggerListener>() ?? go.Add<EventTriggerListener>();

    void ITapHandler.OnTap(PointerEvent e) => CallWithSound(onClick);

    void IPressHandler.OnPress(PointerEvent e) => CallWithSound(onDown);

    void IPressHandler.OnRelease(PointerEvent e) => onUp?.Invoke(Node);

    void IHoverHandler.OnEnter(PointerEvent e) => onEnter?.Invoke(Node);

    void IHoverHandler.OnExit(PointerEvent e) => onExit?.Invoke(Node);

    void IDragHandler.OnGrab(PointerEvent e)
    {
        // The search starts at the parent because this listener is a drag handler too and would
        // otherwise find itself.
        scrollRect = Pointer.HandlerOf<IDragHandler>(Node.Parent)?.Get<IDragHandler>();
        scrollRect?.OnGrab(e);
    }

    void IDragHandler.OnDragStart(PointerEvent e)
    {
        scrollRect?.OnDragStart(e);
        onBeginDrag?.Invoke(Node);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        scrollRect?.OnDrag(e);
        onDrag?.Invoke(Node, e.Delta);
        // Multiplying by the screen scale turns canvas units into pixels: at a scale of 2, a move
        // of 3 units is reported as 6.
        onDragObj?.Invoke(Node, e.Position, e.Delta * Stage.Screen.Scale);
    }

    void IDragHandler.OnDragEnd(PointerEvent e)
    {
        scrollRect?.OnDragEnd(e);
        onDragOut?.Invoke(Node);
    }

    protected override void OnEnable() => Stage.Pointer.Pressing += FollowSelection;

    protected override void OnDisable() => Stage.Pointer.Pressing -= FollowSelection;

    private void FollowSelection(Node? pressed)
    {
        // A press on a child that has no press handler of its own still counts as a press on this
        // node. Pressing the selected node again leaves the running routine alone, so onSelect is
        // not raised twice.
        if (Pointer.HandlerOf<IPressHandler>(pressed) != Node)
            selection?.Stop();
        else if (selection is not { IsDone: false })
            selection = StartRoutine(StaySelected());
    }

    /// <summary>
    /// Raises onSelect at once and onUpdateSelect from the next frame on; the loop has no end of
    /// its own and runs until it is stopped.
    /// </summary>
    private IEnumerator StaySelected()
    {
        onSelect?.Invoke(Node);
        while (true)
        {
            yield return null;
            onUpdateSelect?.Invoke(Node);
        }
    }

    private void CallWithSound(VoidDelegate? callback)
    {
        // Without a callback there is no sound either, so a node that listens only for drags stays
        // silent.
        if (callback is null)
            return;
        AudioMgr.Instance.PlayClipById(ClickSound);
        callback(Node);
    }
}
