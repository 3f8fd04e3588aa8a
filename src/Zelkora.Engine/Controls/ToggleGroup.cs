namespace Zelkora.Engine;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap may switch off the toggle that is on.</summary>
    public bool AllowAllOff { get; set; }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Group == this)
                toggle.IsOn = false;
        }
    }
}
