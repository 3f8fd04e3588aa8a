/*
 * Shows one HostQuestion as a view and hands the outcome to the callback it was given. Init fills
 * in the texts and hides what the question does not use; Accept records a yes and the typed name,
 * and OnClose reports them. A component on the root keeps the sheet last among its siblings for as
 * long as it is open.
 */
namespace Zelkora.Host;

/// <summary>The host's yes-or-no sheet. It belongs to the host, so it stays above whatever the game opens meanwhile.</summary>
internal sealed class HostSheet(HostQuestion question, Action<bool, string> answer) : BaseView
{
    private const string NameField = "sheet/name";

    private bool accepted;
    private string name = "";

    public override string Path => "UI/Host/Sheet";
    public override EViewType ViewType => EViewType.TopGuide;
    public override bool ShowMask => true;

    public override void Init()
    {
        Write("sheet/lb_title", question.Title);
        SetText("sheet/lb_question", ConfigMgr.Instance.GetMessage((int)question.Text, question.Detail));
        if (question.Note is { } note)
            Write("sheet/lb_note", note);
        Find("sheet/lb_note").Active = question.Note is not null;
        // Without a Yes text a single button is left: it reads OK, and moves to the middle once No
        // is hidden.
        if (question.Yes is { } yes)
            Write("sheet/btn_yes/Text", yes);
        else
        {
            SetText("sheet/btn_yes/Text", EWord.OK);
            Find("sheet/btn_no").Active = false;
            Find("sheet/btn_yes").X = 0;
        }
        Find<Image>("sheet/picture/icon").Sprite = ResMgr.Instance.LoadSpriteWithAtlas("Host", question.Icon);
        Find(NameField).Active = question.AsksName;
        BindButton("sheet/btn_yes", Accept);
        BindButton("sheet/btn_no", Close);
        Root.Add(new Topmost(this));
        if (question.AsksName)
        {
            // The sheet grows by the height of the name field, which only a sign-in question
            // shows.
            Find("sheet").Height += Find(NameField).Height;
            Find<TextInput>(NameField).Focus();
        }
    }

    public override void OnBack() => Close();

    /// <summary>
    /// The fields keep false and "" unless Accept ran, so No and the back key both answer no.
    /// </summary>
    public override void OnClose() => answer(accepted, name);

    private void Write(string path, HostText text) => SetText(path, ConfigMgr.Instance.GetMessage((int)text));

    private void Accept()
    {
        accepted = true;
        name = Find<TextInput>(NameField).Text;
        Close();
    }

    private sealed class Topmost(HostSheet sheet) : Component, IUpdatable
    {
        public void Update()
        {
            if (Node.Parent!.Children[^1] == Node)
                return;
            // Listed afresh as well, because the back key goes to the newest view.
            UIMgr.Instance.CloseView(sheet);
            sheet.Show();
        }
    }
}
