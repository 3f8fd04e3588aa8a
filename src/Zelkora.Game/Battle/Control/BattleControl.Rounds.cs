using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

// The order of the rounds and the end of a battle.
public sealed partial class BattleControl
{
    /// <summary>The regular rounds of a battle; one more may follow as the tie-break.</summary>
    public const int QUIZ_NUM = 5;

    private const int NoRound = -1;
    private const int ResultRefusedMessage = 1900;

    private int m_index = NoRound;
    private int m_length;

    /// <summary>The player led when the last regular round began; false in a tie-break.</summary>
    private bool bSelfLead;

    /// <summary>Scores the answers of the current round.</summary>
    public RoundScorer Scorer { get; private set; } = new(default);

    private static BattleQuizView RoundScreen => Views.GetView<BattleQuizView>();

    /// <summary>Starts the battle of the current match.</summary>
    public void OpenBattleQuizView()
    {
        m_length = Math.Min(Model.quizList.Count, QUIZ_NUM + 1);
        if (m_length == 0)
            return;
        Model.ClearScore();
        Model.PrepareActionList();
        RecordModel.Instance.OptionState = Stage.Current.Random.Range(0, int.MaxValue);
        m_index = NoRound;
        OpenNextQuizView();
    }

    /// <summary>Opens the next round, or ends the battle.</summary>
    public void OpenNextQuizView()
    {
        if (NextTurn())
            RoundScreen.Open(Model.quizList[m_index], new QuizExtraInfo(m_index), Model.player2);
    }

    /// <summary>Moves on by one round; false when the battle has ended instead.</summary>
    private bool NextTurn()
    {
        var next = new QuizExtraInfo(m_index + 1);
        if (next.order >= m_length || (next.bAddition && Model.Lead != 0))
        {
            Log.Info(next.order >= m_length ? "BattleControl no more quiz" : "BattleControl no addition quiz");
            m_index = NoRound;
            FinishBattle(roundsPlayed: next.order);
            return false;
        }

        m_index = next.order;
        Scorer = new RoundScorer(next);
        bSelfLead = next.bDouble && Model.Lead > 0;
        return true;
    }

    private void FinishBattle(int roundsPlayed)
    {
        RecordModel.Instance.quizIds = [.. Model.quizList.Take(roundsPlayed).Select(quiz => quiz.Id)];
        PostResult();
    }

    private void PostResult()
    {
        var win = Model.Lead >= 0;
        Views.StartCoroutine(BattleApi.Instance.RequestBattle(Model.player2.Id, win, Answered));

        void Answered(bool ok, PlayerInfo? standing)
        {
            if (standing is not null)
                ShowResult(standing, win);
            else
                DialogControl.Instance.OpenSystemRetryView(
                    ConfigMgr.Instance.GetMessage(ResultRefusedMessage),
                    PostResult,
                    GiveUpResult
                );
        }
    }

    private void ShowResult(PlayerInfo standing, bool win)
    {
        var prefs = PlayerPrefsMgr.Instance;
        prefs.hasMatched = true;
        OrvoToPlatform.ShowBattleAd();
        RoundScreen.Close();
        prefs.BattleWinLength = win ? prefs.BattleWinLength + 1 : 0;
        OpenSettlement(standing, lostLast: bSelfLead && Model.Lead < 0, winLast: !bSelfLead && Model.Lead > 0);
        if (win)
            OpenUpgradeView(standing, stars: 1);
        Model.UpdatePlayerInfo();
    }

    private void GiveUpResult()
    {
        Views.GetViewInstance<BattleQuizView>()?.Close();
        ClearImageCache();
        OpenBattleMainView();
    }

    private static void OpenSettlement(PlayerInfo info, bool lostLast, bool winLast) =>
        Views.GetView<BattleSettlementView>().Open(info, lostLast, winLast);

    private static void OpenUpgradeView(PlayerInfo info, int stars) =>
        Views.GetView<BattleSegmentView>().Open(info, stars);
}
