namespace Zelkora.Engine;

/// <summary>A switch. It shows its child "On" or its child "Off", and belongs to the nearest group above it.</summary>
public class Toggle : Component, ITapHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetWithoutNotice(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group => Node?.Parent?.GetInParent<ToggleGroup>();

    /// <summary>On, in a group that must keep one toggle on.</summary>
    protected bool IsLockedOn => IsOn && Group is { AllowAllOff: false };

    public void SetWithoutNotice(bool isOn)
    {
        _isOn = isOn;
        ShowState();
    }

    public virtual void OnTap(PointerEvent e)
    {
        if (Interactable && !IsLockedOn)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => ShowState();

    private void ShowState()
    {
        Node?.Find("On")?.Active = _isOn;
        Node?.Find("Off")?.Active = !_isOn;
    }
}
