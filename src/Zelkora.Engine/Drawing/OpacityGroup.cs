namespace Zelkora.Engine;

/// <summary>Fades everything on and below its node together.</summary>
public sealed class OpacityGroup : Component, IHitFilter
{
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
                Node?.Repaint();
            field = value;
        }
    } = 1;

    /// <summary>False lets the pointer fall through the whole group.</summary>
    public bool TakesInput { get; set; } = true;

    bool IHitFilter.Catches(Vector2 canvasPoint) => TakesInput;
}
