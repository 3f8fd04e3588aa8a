namespace Zelkora.Game.Framework;

/// <summary>The game's button: one callback, a click sound, a cool-down, and a grey state whose clicks show a toast.</summary>
public class UIButton : Button
{
    private GreyGroup? m_Graphics;
    private MessageKey msg_key;

    public delegate void VoidDelegate(UIButton button);

    public VoidDelegate? onClick { get; set; }

    /// <summary>Seconds for which the button is grey after each click; 0 for none.</summary>
    public float CDTime { get; set; }

    public float ColdTime
    {
        get => CDTime;
        set => CDTime = value;
    }

    /// <summary>0 is the usual click; a negative id is silence.</summary>
    public int SoundId { get; set; }

    /// <summary>A free tag for the owning view.</summary>
    public int Key { get; set; }

    public bool IsDisabled { get; private set; }

    private GreyGroup Graphics => m_Graphics ??= new GreyGroup(Node);

    public UIButton OnClick(VoidDelegate? callback)
    {
        onClick = callback;
        return this;
    }

    public UIButton SetKey(int key)
    {
        Key = key;
        return this;
    }

    /// <param name="key">The message that a click now shows; none by default.</param>
    /// <param name="autoEnabled">Whether the button comes back after <see cref="CDTime"/>.</param>
    public void SetDisabled(MessageKey key = default, bool autoEnabled = false)
    {
        (IsDisabled, msg_key) = (true, key);
        Graphics.ToGrey();
        if (autoEnabled && CDTime > 0)
            Delay(CDTime, SetEabled);
        else
            StopRoutines();
    }

    public void SetEabled()
    {
        IsDisabled = false;
        ToColor();
    }

    public void ToColor() => Graphics.ToColor();

    public override void OnTap(PointerEvent e)
    {
        if (onClick is not null)
            Guard.Run(this, static self => self.Click());
        base.OnTap(e);
        AudioMgr.Instance.PlayClipById(SoundId);
    }

    protected override void OnAwake() => m_Graphics ??= new GreyGroup(Node);

    private void Click()
    {
        if (IsDisabled || !Interactable)
        {
            ToastControl.Instance.ToastMessage(msg_key);
            return;
        }
        if (CDTime > 0)
            SetDisabled(0, autoEnabled: true);
        onClick!(this);
    }
}
