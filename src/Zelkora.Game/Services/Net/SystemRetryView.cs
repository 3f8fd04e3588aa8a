/*
 * Keeps the message until OnShow writes it into the label, and leaves both callbacks to the base
 * dialog. Init measures the panel and the label once, as the baseline for every later height.
 */
namespace Zelkora.Game.Services;

/// <summary>Says what went wrong and offers Retry or Exit. The panel grows with the message.</summary>
public sealed class SystemRetryView : RetryDialog
{
    private Node panel = null!;
    private Label tipLabel = null!;
    private float panelHeight;
    private float tipHeight;
    private string m_msg = "";

    public override string Path => "UI/Dialog/SystemRetryView";

    public void Open(string message, Action? retry, Action? fallback)
    {
        m_msg = message;
        Open(retry, fallback);
    }

    public override void Init()
    {
        base.Init();
        panel = Find("Panel");
        tipLabel = Find<Label>("Panel/TipText");
        (panelHeight, tipHeight) = (panel.Height, tipLabel.PreferredHeight);
    }

    public override void OnShow()
    {
        base.OnShow();
        tipLabel.Text = m_msg;
        // Growing from the stored height keeps repeated shows from adding up: a text 30 taller
        // than at Init makes the panel 30 taller, and a shorter one leaves panelHeight.
        panel.Height = panelHeight + Math.Max(0, tipLabel.PreferredHeight - tipHeight);
    }
}
