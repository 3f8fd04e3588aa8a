namespace Zelkora.Game.Quiz;

/// <summary>Points a newcomer at the first category of the home screen.</summary>
public sealed class MainGuideView() : NewcomerGuideView(phase: 1)
{
    private const string Tiles = "Main/Home/scv_quiz/mask/Content";

    private UIButton btnLogo = null!;
    private Action<EQuizType>? m_callback;

    public override string Path => "UI/Guide/MainGuideView";

    // The home screen's shortcuts and categories leave no free place for it.
    protected override bool SkipInTip => true;

    public void Open(Action<EQuizType> callback)
    {
        m_callback = callback;
        Open();
    }

    public override void Init()
    {
        base.Init();
        var category = QuizModel.Instance.Categories[0];
        btnLogo = CategoryGrid.Dress(Find(Tiles + "/btn_Logo"), category).OnClick(_ => Choose(category.QuizType));
        UpdateTipText(118);
    }

    public override void OnShow()
    {
        base.OnShow();
        PointAt(FindBelow(Tiles)?.Children[0], btnLogo.Node);
    }

    private void Choose(EQuizType category)
    {
        m_callback?.Invoke(category);
        ReportClick("card");
        Close();
    }
}
