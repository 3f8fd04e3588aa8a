namespace Zelkora.Engine;

/// <summary>Shows a share from 0 to 1 by stretching its child "Fill" from the left across that much of its width.</summary>
public sealed class Slider : Component
{
    /// <summary>Unless set, the child "Fill".</summary>
    public Node? Fill
    {
        get => field ??= Node?.Find("Fill");
        set;
    }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        if (Fill is not { } fill)
            return;
        fill.AnchorMin = fill.AnchorMin with { X = 0 };
        fill.AnchorMax = fill.AnchorMax with { X = Value };
        fill.Size = fill.Size with { X = 0 };
        fill.X = 0;
    }
}
