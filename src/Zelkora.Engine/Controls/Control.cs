namespace Zelkora.Engine;

/// <summary>Something that is tapped. It dips while it is held down.</summary>
public abstract class Control : Component, IPressHandler, ITapHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>The scale at which the node is drawn while held; 1 for an area that should not move.</summary>
    public float Dip { get; set; } = 0.94f;

    public virtual void OnPress(PointerEvent e) => Node.Dip = Interactable ? Dip : 1;

    public virtual void OnRelease(PointerEvent e) => Node.Dip = 1;

    public abstract void OnTap(PointerEvent e);

    protected override void OnDisable() => Node.Dip = 1;
}
