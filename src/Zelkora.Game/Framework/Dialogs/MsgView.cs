namespace Zelkora.Game.Framework;

/// <summary>A popup with a title, a text and an OK button.</summary>
public class MsgView : BaseDialog
{
    private Label m_title = null!;
    private Label m_desc = null!;
    private string m_titleText = "";
    private string m_msg = "";

    public override string Path => "UI/Dialog/MsgView";

    /// <summary>The text that it shows, or showed last.</summary>
    public string Message => m_msg;

    public void Open(string title, string msg)
    {
        (m_titleText, m_msg) = (title, msg);
        Open();
    }

    public override void Init()
    {
        m_title = Find<Label>("img_bg/lb_title");
        m_desc = Find<Label>("img_bg/lb_feedback");
        SetText("img_bg/btn_ok/Text", EWord.OK);
        BindButton("img_bg/btnClose", Close);
        BindButton("img_bg/btn_ok", OnBtnClick);
    }

    public override void OnShow() => (m_title.Text, m_desc.Text) = (m_titleText, m_msg);

    public virtual void OnBtnClick() => Close();
}
