namespace Zelkora.Game.Framework;

/// <summary>A popup that wants to know when the app returns to the foreground.</summary>
public abstract class FocusDialog : BaseDialog
{
    protected bool m_bShow;

    public override void OnShow() => m_bShow = true;

    public override void OnClose() => m_bShow = false;

    public virtual void OnFocus() { }
}
