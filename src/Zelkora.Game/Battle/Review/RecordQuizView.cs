/*
 * Lays the questions out as pages in one container and slides it sideways to turn them. Open
 * stores the list before the base Open, and OnShow goes back to page 0 and fills the pages from
 * that list. The arrows go through GotoPage, which keeps the page in range and starts the slide,
 * while the setter of CurPage switches the arrows to match.
 */
using System.Globalization;

namespace Zelkora.Game.Battle;

/// <summary>The review of the last battle: a page for each question, side by side.</summary>
public sealed class RecordQuizView : BaseView
{
    private const float SlideSeconds = 0.5f;

    private Node m_container = null!;
    private List<QuizItem> m_quizList = [];
    private Tween? slide;

    public override string Path => "UI/RecordQuizView";
    public override EViewType ViewType => EViewType.Middle;
    public override bool CloseWillDestroy => false;

    private int CurPage
    {
        get;
        set
        {
            field = value;
            UpdateArrow();
        }
    }

    public void Open(List<QuizItem> questions)
    {
        m_quizList = questions;
        Open();
    }

    public override void Init()
    {
        m_container = Find("img_bg/Container");
        BindButton("img_bg/Top/btn_back", Close);
        BindButton("img_bg/ArrowGroup/Left", PageUp);
        BindButton("img_bg/ArrowGroup/Right", PageDown);
        BindButton("img_bg/Bottom/Prop/item_good", () => OnReportClick("good"));
        BindButton("img_bg/Bottom/Prop/item_bad", () => OnReportClick("bad"));
        BindButton("img_bg/Bottom/Prop/item_report", () => OnReportClick("report wrong"));
    }

    public override void OnShow()
    {
        // A slide still running from before would go on moving the container away from the 0 set
        // next.
        slide?.Kill();
        (CurPage, m_container.X) = (0, 0);
        FillPage();
    }

    public override void OnBack() => Close();

    private void FillPage() =>
        m_container.ShowRows(
            m_quizList,
            (RecordSubView page, QuizItem quiz, int round) =>
            {
                // Page 2 sits two canvas widths to the right, and GotoPage moves the container two
                // widths to the left to bring it into view.
                page.Node.X = round * Screen.CanvasWidth;
                page.OnShow(quiz, round);
            },
            keepTemplate: true
        );

    private void PageUp() => GotoPage(CurPage - 1);

    private void PageDown() => GotoPage(CurPage + 1);

    private void GotoPage(int page)
    {
        CurPage = Math.Clamp(page, 0, m_quizList.Count - 1);
        // FillPage keeps the row template, which stays as child 0, so page 0 is child 1. The page
        // is scrolled to its top before it slides in.
        Find<RecordSubView>(m_container.Children[CurPage + 1]).Reset();
        slide?.Kill();
        slide = m_container.MoveXTo(-CurPage * Screen.CanvasWidth, SlideSeconds);
    }

    private void UpdateArrow()
    {
        Find("img_bg/ArrowGroup/Left").Active = CurPage > 0;
        Find("img_bg/ArrowGroup/Right").Active = CurPage < m_quizList.Count - 1;
    }

    private void OnReportClick(string entrance)
    {
        // Yields the default instead of throwing if there is no id for this page.
        var question = RecordModel.Instance.quizIds.ElementAtOrDefault(CurPage);
        Utils.Upload103Default("zmk_battle_record", entrance, question.ToString(CultureInfo.InvariantCulture));
        DialogControl.Instance.OpenMsgDialog(ConfigMgr.Instance.GetMessage(125), ConfigMgr.Instance.GetMessage(32));
    }
}
