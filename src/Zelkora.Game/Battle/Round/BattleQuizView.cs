/*
 * Runs the rounds of a battle on one screen. Init wires up the parts, and Open, or Restore after a
 * pause, sets a round's data and leads to ShowInternal. That fills the parts and either plays the
 * intro or shows the round at once, after which StartClock gives the timer GoNext for its end and
 * OnTiming for its ticks. The phase in statePhasse goes from Opening through Opened and Closing to
 * Closed. OnPause and ShowInternal kill whatever sequence is still in transition.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>The screen on which a battle is played. The controller opens it again for every round.</summary>
public sealed partial class BattleQuizView : BaseView
{
    /// <summary>The seconds of a round.</summary>
    public const float TIME_OUT = 10;

    private const int ReachabilityResult = 106;

    private BattleTimer timer = null!;
    private BattleScoreBar leftScoreBar = null!;
    private BattleScoreBar rightScoreBar = null!;
    private QuestionBoard board = null!;
    private BattleOptionList options = null!;
    private ComboBadge combo = null!;
    private UIButton m_testButton = null!;
    private QuizItem m_quizData = null!;
    private QuizExtraInfo m_extraInfo;
    private PlayerInfo m_playerInfo = null!;

    /// <summary>The intro or the close of the round.</summary>
    private Sequence? transition;

    public override string Path => "UI/BattleQuizView";
    public override EViewType ViewType => EViewType.Middle;

    public BattleQuizState statePhasse { get; private set; }

    private static BattleModel Model => BattleModel.Instance;

    public override void Init()
    {
        timer = Find<BattleTimer>("img_bg/TimeBlock");
        timer.Init();
        leftScoreBar = Find<BattleScoreBar>("img_bg/ScoreBarLeft");
        leftScoreBar.Init(Find<Label>("img_bg/AvatarLeft/Score"), BattleModel.Own);
        rightScoreBar = Find<BattleScoreBar>("img_bg/ScoreBarRight");
        rightScoreBar.Init(Find<Label>("img_bg/AvatarRight/Score"), BattleModel.Rival);
        board = new QuestionBoard(Find<Label>("img_bg/TypeTitle"), Find("img_bg/Center/mask_board"));
        options = new BattleOptionList(Find("img_bg/Center/mask_option/Content/grid"), OnOptionClick);
        combo = new ComboBadge(Find("img_bg/Combo"));
        m_testButton = Find<UIButton>("img_bg/TestButton");
        // Picks the right option by the same path as a tap. StartClock shows this button only
        // while the logger is enabled and the player has yet to choose.
        m_testButton.onClick = _ => OnOptionClick(options.CorrectIndex);
        PlatformToOrvo.Instance.callback += OnNetworkNotify;
    }

    public void Open(QuizItem quiz, QuizExtraInfo extraInfo, PlayerInfo playerInfo)
    {
        (m_quizData, m_extraInfo, m_playerInfo) = (quiz, extraInfo, playerInfo);
        // The fields are set before this because OnShow reads m_playerInfo and ShowInternal the
        // other two.
        Open();
    }

    public override void OnShow()
    {
        Find<PlayerCard>("img_bg/AvatarLeft").Show(Model.player1);
        Find<PlayerCard>("img_bg/AvatarRight").Show(m_playerInfo);
        ShowInternal(TIME_OUT, restoreOption: false);
    }

    public override void OnClose()
    {
        PlatformToOrvo.Instance.callback -= OnNetworkNotify;
        BattleControl.Instance.OnRoundScreenClosed();
    }

    /// <summary>Halts the round and tells what its clock shows; null while the rule guide has yet to start it.</summary>
    public float? OnPause()
    {
        if (!BattleModel.HasPassedGuide(BattleGuideFlag.QuizPlay))
            return null;
        // CurrentTime keeps the value of the last tick. During the intro it is still TIME_OUT, so
        // restoring with it plays the intro again.
        timer.Stop();
        transition?.Kill();
        // The catch-up may end the battle at once, and needs the true scores for that.
        leftScoreBar.Commit();
        rightScoreBar.Commit();
        return timer.CurrentTime;
    }

    /// <summary>Shows a round after a pause: the paused one with its choices, or a later one afresh.</summary>
    public void Restore(float remaing, bool restoreOption, QuizItem quiz, QuizExtraInfo extraInfo)
    {
        // A restore in either of these phases is logged, and the round is shown all the same.
        if (statePhasse is BattleQuizState.Opening or BattleQuizState.Closing)
            Log.Error(statePhasse == BattleQuizState.Opening ? "Restore when opening" : "Restore when closing");
        (m_quizData, m_extraInfo) = (quiz, extraInfo);
        ShowInternal(remaing, restoreOption);
    }

    private void ShowInternal(float time, bool restoreOption)
    {
        transition?.Kill();
        combo.Reset();
        board.Fill(m_quizData, m_extraInfo);
        // The model's chooseList holds indexes into this order, so the options must be filled
        // before a restored choice is marked.
        options.FillOption(m_quizData, m_extraInfo.order);
        FontMgr.Instance.UseGermanIn(Find("img_bg/Center/mask_board/question"));
        FontMgr.Instance.UseGermanIn(Find("img_bg/Center/mask_option"));
        leftScoreBar.OnShow();
        rightScoreBar.OnShow();
        timer.OnShow(time);
        m_testButton.Node.Active = false;
        if (!restoreOption)
            Model.ResetChooseList();

        // A full clock means that the round has not started: 10 plays the intro, while 6.5 shows
        // the question and options at once and counts on from there.
        if (time >= TIME_OUT)
        {
            statePhasse = BattleQuizState.Opening;
            transition = board.Intro(m_extraInfo.bDouble).Append(options.Show()).OnComplete(AfterIntro);
            return;
        }

        statePhasse = BattleQuizState.Opened;
        board.ShowQuestion();
        options.DirectShow();
        if (Model.HasOwnChoice)
            options.Items[Model.chooseList[BattleModel.Own]].ShowSelfClick();
        // If both had chosen before the pause, the close runs again instead of the clock.
        if (!CloseIfBothChose())
            StartClock(time);
    }

    /// <summary>
    /// Until the guide has been passed, the clock waits for it to close, and OnPause returns null.
    /// </summary>
    private void AfterIntro()
    {
        statePhasse = BattleQuizState.Opened;
        if (BattleModel.HasPassedGuide(BattleGuideFlag.QuizPlay))
            StartClock(TIME_OUT);
        else
            UIMgr.Instance.GetView<BattleRuleGuide>().Open(AfterGuide);
    }

    private void AfterGuide()
    {
        BattleModel.PassBattleGuide(BattleGuideFlag.QuizPlay);
        // The screen may be gone by the time the guide closes, so the clock starts only if the
        // timer still exists.
        if (timer.IsAlive)
            StartClock(TIME_OUT);
    }

    private void StartClock(float time)
    {
        timer.StartCountDown(time, GoNext, OnTiming);
        m_testButton.Node.Active = Stage.Current.Logger.Enabled && !Model.HasOwnChoice;
    }

    private static void OnNetworkNotify(int type, string msg)
    {
        if (type == ReachabilityResult)
            BattleControl.Instance.NotifyNetReachable(HostResult.IsOn(msg));
    }
}
