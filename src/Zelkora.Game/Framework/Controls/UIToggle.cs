namespace Zelkora.Game.Framework;

/// <summary>The game's toggle: a click sound and one callback, which still sees the state from before the click.</summary>
public sealed class UIToggle : Toggle
{
    public delegate void VoidDelegate(UIToggle toggle);

    public VoidDelegate? onClick { get; set; }

    /// <summary>Whether a click counts on the toggle that its group keeps on.</summary>
    public bool ClickWhenIsOn { get; set; }

    public int SoundId { get; set; }
    public int Key { get; set; }

    public override void OnTap(PointerEvent e)
    {
        if (IsLockedOn && !ClickWhenIsOn)
            return;
        if (onClick is not null)
        {
            AudioMgr.Instance.PlayClipById(SoundId);
            onClick(this);
        }
        base.OnTap(e);
    }
}
