namespace Zelkora.Game.Quiz;

/// <summary>Knows which category's map is open, opens quizzes from it and says which of them carry a reward.</summary>
public sealed class LevelControl : BaseControl<LevelControl>
{
    private readonly LevelMaskView m_LevelMaskView = new();

    public EQuizType QuizType { get; private set; }

    /// <summary>The number of quizzes on the map.</summary>
    public int Total => GetTotalByTypeAndLevel(1);

    /// <summary>The number of quizzes completed on the map.</summary>
    public int Completed => GetCompleteBytypeAndLevel(1);

    public int GetCompleteBytypeAndLevel(int level) => GameDataMgr.Instance.GetCompleteBytypeAndLevel(QuizType, level);

    public int GetTotalByTypeAndLevel(int level) => GameDataMgr.Instance.GetTotalByTypeAndLevel(QuizType, level);

    public void OpenLevelView(EQuizType type)
    {
        QuizType = type;
        UIMgr.Instance.GetView<MapView>().Open();
    }

    public void OpenLevelMaskView(EQuizType type, int level, int index) => m_LevelMaskView.Open(type, level, index);

    /// <param name="index">The quiz's number, from 1.</param>
    public void OpenQuiz(int index)
    {
        QuizControl.Instance.OpenQuizViewByMask(QuizType, 1, index);
        if (QuizType == EQuizType.SongGuessing)
            MusicMgr.Instance.PreloadAfter(index);
    }

    /// <summary>Whether completing a quiz will bring up the six treasure boxes.</summary>
    /// <param name="curkey">The quiz's number.</param>
    public bool IsSlotLevel(int curkey)
    {
        var quizzes = QuizModel.Instance;
        var total = TotalAt(curkey);
        return IsRewardAhead(curkey) && (quizzes.EndsTreasureInterval(total) || total == quizzes.Treasure_Start);
    }

    /// <summary>Whether completing a quiz will win a draw for points; they grow rarer the more the player has done.</summary>
    public bool IsPointLevel(int curkey) =>
        IsRewardAhead(curkey)
        && TotalAt(curkey) switch
        {
            var total and <= 200 => total % 2 == 0,
            var total and <= 500 => (total - 200) % 3 == 0,
            var total => total % 4 == 0,
        };

    /// <summary>Whether a quiz is the last one, with its treasure still to be won.</summary>
    public bool IsLevelSlotLevel(int curkey) => IsRewardAhead(curkey) && curkey == Total;

    private bool IsRewardAhead(int curkey) => QuizModel.Instance.Lottery_Switch && Completed < curkey;

    /// <summary>
    /// The count over all categories that completing a quiz of this one is reckoned to reach. It is reckoned from the
    /// count when the category's marks were first shown, so that quizzes solved elsewhere since then move none of them:
    /// a mark is a promise. How much the player had done by then still decides how far apart the point draws lie.
    /// </summary>
    private int TotalAt(int curkey) => GameDataMgr.Instance.GetRewardBase(QuizType) + curkey;
}
