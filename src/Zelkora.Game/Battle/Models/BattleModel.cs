using System.Collections;

namespace Zelkora.Game.Battle;

/// <summary>The two players, the current match, the tickets and the season. All of it comes anew from the server after a start.</summary>
public sealed class BattleModel : BaseModel<BattleModel>
{
    public const int PLAYER_NUM = 2;
    public const int MAX_STARS = 7;

    /// <summary>The score that fills a score bar.</summary>
    public const int TotalScore = 1200;

    /// <summary>The player's index among the scores and choices.</summary>
    public const int Own = 0;
    public const int Rival = 1;
    public const int NoChoice = -1;

    /// <summary>Star slots by <see cref="SegmentType"/>.</summary>
    public static readonly IReadOnlyList<int> SEGMENT_STARS = [3, 3, 3, 4, 4, 4, 5, 5, 7, 7, 7];

    private readonly int[] m_score = new int[PLAYER_NUM];

    public PlayerInfo player1 { get; } = new();
    public PlayerInfo player2 { get; } = new();
    public List<QuizItem> quizList { get; private set; } = [];

    /// <summary>The rival's recorded answer to each question.</summary>
    public List<AnswerData> answerList { get; private set; } = [];

    /// <summary>The player's own answer to each question.</summary>
    public List<AnswerData> answerAction { get; private set; } = [];

    /// <summary>Option indexes of this round: the player's, the rival's, and the right one if neither took it.</summary>
    public int[] chooseList { get; } = [NoChoice, NoChoice, NoChoice];

    /// <summary>The player's run of right answers.</summary>
    public int ComboNum { get; set; }
    public TicketInfo ticket { get; set; } = new();

    /// <summary>Set while the hub is open, so that a return to the app reads the tickets again.</summary>
    public bool m_needUpdateTicket { get; set; }
    public BattleSeasonInfo? m_season_info { get; set; }

    /// <summary>The reward waiting to be claimed. Whoever has won one needs no more tutorials.</summary>
    public BattleSeasonReward? m_seasion_reward
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                PassBattleGuide();
        }
    }

    /// <summary>The rival has chosen in this round.</summary>
    public bool isPlayerClicked => chooseList[Rival] != NoChoice;
    public bool HasOwnChoice => chooseList[Own] != NoChoice;

    /// <summary>How far the player is ahead; negative when behind.</summary>
    public int Lead => m_score[Own] - m_score[Rival];
    public int SegmentStars => SEGMENT_STARS[(int)player1.Segment];

    public static bool HasPassedGuide(BattleGuideFlag guide) =>
        ((BattleGuideFlag)PlayerPrefsMgr.Instance.BattleGuidePhase).HasFlag(guide);

    public static void PassBattleGuide(BattleGuideFlag guide = BattleGuideFlag.All) =>
        PlayerPrefsMgr.Instance.BattleGuidePhase |= (int)guide;

    public int GetScore(int player) => m_score[player];

    public void SetScore(int player, int score) => m_score[player] = score;

    public void AddScore(int player, int score) => SetScore(player, GetScore(player) + score);

    public void ClearScore()
    {
        Array.Clear(m_score);
        ComboNum = 0;
    }

    public void ResetChooseList() => Array.Fill(chooseList, NoChoice);

    public void PrepareActionList() =>
        answerAction = quizList.ConvertAll(quiz => new AnswerData { question_id = quiz.Id });

    public void TakeMatch(MatchOffer match)
    {
        (player2.Id, player2.name) = (match.RivalId, match.Name);
        (player2.AvatarURL, player2.country) = (match.AvatarUrl, match.Country);
        quizList = match.Rounds.ConvertAll(round => round.Question);
        answerList = match.Rounds.ConvertAll(round => round.Answer);
    }

    public void UpdateBattleTicket() => DataUpdate(ENotice.BattleTicket);

    /// <summary>Has the hub read the player's standing from the server again.</summary>
    public void UpdatePlayerInfo() => DataUpdate(ENotice.UpdatePlayerInfo);

    public IEnumerator RequestTicketInfo() => BattleApi.Instance.GetTicketInfo();
}
