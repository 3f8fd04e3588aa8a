namespace Zelkora.Game.Framework;

/// <summary>
/// A popup: it darkens the screen, pops open, and swallows taps while it moves. A popup that comes up on its own, as a
/// tap meant for the screen beneath lands, must not act on a tap aimed before it could be seen.
/// </summary>
public abstract class BaseDialog : BaseView
{
    private const float MaskAlpha = 0.7f;
    private const float Overshoot = 1.1f;

    /// <summary>The popup's content: the one child of its template's root.</summary>
    protected Node m_Frame = null!;
    protected Node m_Blank = null!;

    private Tween? m_Motion;
    private bool m_Closing;

    public override EViewType ViewType => EViewType.Top;
    public override bool ShowMask => true;

    /// <summary>Whether the closing animation is running.</summary>
    public bool IsClosing => IsOpen && m_Closing;

    public override void Show() => PopOpen();

    public override void Close()
    {
        if (!IsOpen || IsClosing)
            return;
        m_Closing = true;
        m_Blank.SetScale(1);
        Animate(m_Frame.ScaleTo(Overshoot, 0.05f), m_Frame.ScaleTo(0, 0.2f), Ease.InQuart, AfterClose);
    }

    public override void Back()
    {
        if (!IsClosing)
            base.Back();
    }

    public override void OnBack() => Close();

    public virtual void AfterOpenTween() { }

    public virtual void AfterClose() => base.Close();

    public void OpenMask() => SetMask(MaskAlpha);

    public void CloseMask() => SetMask(0);

    private protected override void OnLoaded()
    {
        m_Frame = m_GameObject.Children[ShowMask ? 1 : 0];
        m_Blank = m_GameObject.Children[^1];
        m_Blank.SetScale(0);
    }

    private protected void PopOpen()
    {
        BringUp();
        m_Frame.SetScale(0.01f);
        m_Closing = false;
        m_Blank.SetScale(1);
        Animate(m_Frame.ScaleTo(Overshoot, 0.2f), m_Frame.ScaleTo(1, 0.05f), Ease.OutQuad, StandOpen);
        OnShow();
    }

    private void StandOpen()
    {
        m_Blank.SetScale(0);
        AfterOpenTween();
    }

    // One animation at a time: a popup that is reopened while it closes stays open, and the other way round.
    private void Animate(Tween first, Tween second, Ease ease, Action then)
    {
        m_Motion?.Kill();
        m_Frame.Fleeting = true;
        m_Motion = new Sequence(m_Frame)
            .Append(first)
            .Append(second)
            .Ease(ease)
            .OnComplete(() =>
            {
                m_Frame.Fleeting = false;
                then();
            });
    }

    private void SetMask(float alpha)
    {
        if (ShowMask && IsLoaded)
            m_GameObject.Children[0].Get<Graphic>()?.Alpha = alpha;
    }
}
