namespace Zelkora.Game.Framework;

/// <summary>A short text above everything, which shrinks away after two seconds.</summary>
public sealed class Toast : BaseView
{
    private const float Padding = 20;
    private const float Seconds = 2;

    private Node Content = null!;
    private Label lb_message = null!;
    private string m_message = "";
    private Tween? tweener;

    public override string Path => "UI/Toast";
    public override EViewType ViewType => EViewType.Toast;
    public override bool CloseWillDestroy => false;

    /// <summary>What the player can read now; null once the toast has shrunk away.</summary>
    public string? ShownText => tweener is { IsDone: false } ? m_message : null;

    public void Open(string message)
    {
        m_message = message;
        Open();
    }

    public override void Init()
    {
        Content = Find("Content");
        lb_message = Find<Label>("Content/lb_message");
    }

    public override void OnShow()
    {
        lb_message.Text = m_message;
        Content.Height = lb_message.PreferredHeight + Padding;
        tweener?.Kill();
        Content.SetScale(1);
        tweener = Content.ScaleTo(0, 0.1f).Ease(Ease.InQuart).Delay(Seconds);
    }
}
