using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>
/// The quiz screen. This file shows a question; QuizView.Answering judges the player's taps, and QuizView.Flow leads
/// through the rewards to the next question.
/// </summary>
public partial class QuizView : BaseView
{
    protected const int QuizBannerScene = 2;

    protected EQuizType m_EQuizType;
    protected int m_Level;
    protected int m_Index;
    protected int m_QuizLength;
    protected LevelCfg m_LevelCfg = null!;
    protected QuizOptions m_Options = null!;
    protected Label lb_question = null!;

    private QuizTopBar m_TopBar = null!;
    private QuizProgressBar m_Progress = null!;
    private QuestionCard m_Card = null!;
    private HintBadge m_boomNum = null!;
    private HintBadge m_passNum = null!;
    private WrongAnswerEffects m_Wrong = null!;
    private Node rect_Content = null!;
    private Node rect_Prop = null!;
    private Node rect_Win = null!;
    private UIButton btn_next = null!;
    private Label lb_title = null!;
    private Label lb_explaination = null!;
    private QuizGuideView? guideView;

    public override string Path => "UI/QuizView";
    public override EViewType ViewType => EViewType.Middle;

    protected bool HasExplanation => m_LevelCfg.Explaination != "";
    protected bool IsLastQuiz => m_Index >= m_QuizLength;

    public void Open(EQuizType type, int level, int index)
    {
        (m_EQuizType, m_Level, m_Index) = (type, level, index);
        Open();
    }

    public override void Init()
    {
        AdjustSaveArea();
        m_TopBar = new QuizTopBar(this);
        m_Progress = new QuizProgressBar(Find("img_bg/Top/Progress"));
        m_Card = new QuestionCard(Find("img_bg/Center/mask_board"), m_EQuizType);
        m_Wrong = new WrongAnswerEffects(Find("img_bg/Center"));
        lb_question = m_Card.Question;

        rect_Content = Find("img_bg/Center/mask_option/Content");
        m_Options = new QuizOptions(Find(rect_Content, "grid/Option0"), OnClickOption);
        lb_title = Find<Label>(rect_Content, "bg_title/lb_title");
        lb_explaination = Find<Label>(rect_Content, "bg_explaination/ViewPort/lb_explaination");

        rect_Prop = Find("img_bg/Bottom/Prop");
        rect_Win = Find("img_bg/Bottom/Win");
        m_boomNum = new HintBadge(Find(rect_Prop, "item_boom/need"));
        m_passNum = new HintBadge(Find(rect_Prop, "item_pass/need"));
        Find<UIButton>("img_bg/Top/btn_back").OnClick(OnClickBack);
        Find<UIButton>(rect_Prop, "item_free/btn_free").OnClick(OnClickFree);
        Find<UIButton>(rect_Prop, "item_boom/btn_boom").OnClick(OnClickBoom);
        Find<UIButton>(rect_Prop, "item_pass/btn_pass").OnClick(OnClickPass);
        Find<UIButton>(rect_Win, "btn_level").OnClick(OnClickLevel);
        btn_next = Find<UIButton>(rect_Win, "btn_next").OnClick(OnClickNext);
        InitMissions();
    }

    public override void OnShow()
    {
        OpenByTaskList();
        GameModel.Instance.RegisterDataUpdate(this);
        CurrencyModel.Instance.RegisterDataUpdate(this);
        QuizModel.Instance.RegisterDataUpdate(this);
        ShowMissions();

        m_LevelCfg = QuizModel.Instance.GetLevelCfg(m_EQuizType, m_Level, m_Index);
        m_QuizLength = QuizModel.Instance.GetQuizLength(m_EQuizType, m_Level);
        (m_ClickTimes, m_ErrorTimes, m_IsChecking, IsSolved, m_RewardsOwed) = (0, 0, false, false, false);
        UpdateBoomCount();
        UpdatePassCount();
        UpdateProgress(full: false);

        m_Card.Show(m_LevelCfg);
        m_Options.Deal(m_LevelCfg);
        (lb_title.Text, lb_explaination.Text) = (m_LevelCfg.Answer, m_LevelCfg.Explaination);
        lb_explaination.Node.Position = Vector2.Zero;
        PrepareGuide();

        m_Wrong.HideLabel();
        rect_Content.Position = Vector2.Zero;
        (rect_Prop.Active, rect_Win.Active, btn_next.Node.Active) = (true, false, true);
        FontMgr.Instance.UseGermanIn(Find("img_bg/Center"));
        ChanageNextAndLevelFont();
        PrepareAhead();
    }

    public override void UpdateData(ENotice code)
    {
        switch (code)
        {
            case ENotice.CurBoom:
                UpdateBoomCount();
                break;
            case ENotice.CurPass:
                UpdatePassCount();
                break;
            case ENotice.BuffTime or ENotice.TaskFinished or ENotice.TaskObtained or ENotice.TaskGuideComplete:
                UpdateMissions(code);
                break;
            default:
                m_TopBar.UpdateData(code);
                break;
        }
    }

    /// <summary>A screen that lay over this one has closed: the banner and the flight targets are this screen's again.</summary>
    public virtual void OpenByTaskList()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), QuizBannerScene);
        m_TopBar.Show();
    }

    /// <summary>The fade screen has gone.</summary>
    public virtual void TryOpenGuide() => TryShowGuide();

    public virtual void TryShowGuide()
    {
        if (!IsOpen)
            return;
        if (GuideModel.Instance.bGuidePhase1)
            guideView?.Open(index => OnClickOption(m_Options.Buttons[index]));
        IntroCtrl.Instance.TryOpenQuizGiftCard(null);
    }

    protected virtual void AdjustSaveArea()
    {
        if (!UIMgr.Instance.IsIPhoneX)
            return;
        Find("img_bg/Top").Position = new Vector2(0, -150);
        var bottom = Find("img_bg/Bottom");
        (bottom.Position, bottom.Size) = (new Vector2(0, 100), new Vector2(0, 50));
    }

    protected virtual void ChanageNextAndLevelFont() => FontMgr.Instance.UseGermanIn(rect_Win);

    private void PrepareGuide()
    {
        if (!GuideModel.Instance.bGuidePhase1)
            return;
        guideView = new QuizGuideView();
        guideView.SetData(m_LevelCfg, m_Options.Buttons, QuizOptions.AnswerKey);
    }

    private void UpdateBoomCount() =>
        m_boomNum.Show(GameModel.Instance.BoomCount, ConfigMgr.Instance.Global.CoinForBoom);

    private void UpdatePassCount() =>
        m_passNum.Show(GameModel.Instance.PassCount, ConfigMgr.Instance.Global.CoinForPass);

    private void UpdateProgress(bool full)
    {
        m_Progress.Show(m_LevelCfg.Key, m_QuizLength, m_Index);
        if (full)
            m_Progress.Fill();
    }
}
