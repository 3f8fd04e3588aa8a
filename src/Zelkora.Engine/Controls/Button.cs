namespace Zelkora.Engine;

/// <summary>Raises an event when its node is tapped.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public override void OnTap(PointerEvent e)
    {
        if (IsRunning && Interactable)
            Clicked?.Invoke();
    }
}
