namespace Zelkora.Game.Quiz;

/// <summary>Points a newcomer at the right answer of the first question, which ends the first phase.</summary>
public sealed class QuizGuideView() : NewcomerGuideView(phase: 1)
{
    private Node m_OptionOriginal = null!;
    private Node? target;
    private string[] options = [];
    private int m_index;
    private Action<int>? m_callback;

    public override string Path => "UI/Guide/QuizGuideView";

    // The quiz's corners hold its balances, its progress and its chest, and its answers and helpers fill the rest.
    protected override bool SkipInTip => true;

    /// <param name="row">The question.</param>
    /// <param name="buttons">The screen's option buttons: the answer's first, then the wrong ones in the row's order.</param>
    /// <param name="index">The button to point at.</param>
    public void SetData(LevelCfg row, IReadOnlyList<UIButton> buttons, int index) =>
        (options, target, m_index) = ([row.Answer, .. row.Options], buttons[index].Node, index);

    public void Open(Action<int> callback)
    {
        m_callback = callback;
        Open();
    }

    public override void Init()
    {
        base.Init();
        m_OptionOriginal = BindButton("img_bg/Center/mask_option/Content/grid/Option0", Answer).Node;
        UpdateTipText(120);
    }

    public override void OnShow()
    {
        base.OnShow();
        Find<Label>(m_OptionOriginal, "Text").Text = options[m_index];
        PointAt(target, m_OptionOriginal);
    }

    private void Answer()
    {
        m_callback?.Invoke(m_index);
        GuideModel.Instance.bGuidePhase1 = false;
        ReportClick("answer");
        Close();
    }
}
