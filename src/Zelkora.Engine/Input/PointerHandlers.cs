namespace Zelkora.Engine;

/// <summary>Told when a press begins and when it ends, also by being cancelled or by turning into another node's drag.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent e);

    void OnRelease(PointerEvent e);
}

/// <summary>Told of a press and release on the same node.</summary>
public interface ITapHandler
{
    void OnTap(PointerEvent e);
}

/// <summary>Follows a press that moves.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnDragEnd(PointerEvent e);

    /// <summary>Told as soon as a press lands that could become this handler's drag.</summary>
    void OnGrab(PointerEvent e) { }
}

/// <summary>Told of wheel turns; positive notches turn away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent e, float notches);
}

/// <summary>Told when the pointer comes over the node and when it leaves.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent e);

    void OnExit(PointerEvent e);
}

/// <summary>Can let the pointer fall through a node and everything below it.</summary>
public interface IHitFilter
{
    bool Catches(Vector2 canvasPoint);
}
