/*
 * Fills one page of the review from a question and its round index. OnShow sets the texts, then
 * the icon or picture, then the options with the shares that RecordModel holds and the player's
 * own answer from BattleModel. The picture arrives through a callback, so the page remembers its
 * question in m_quizData to tell whether the picture is still wanted.
 */
namespace Zelkora.Game.Battle;

/// <summary>One page of the review: the question, how everyone answered it, and why the answer is right.</summary>
public sealed class RecordSubView : Component
{
    private const float MiniHeight = 130;
    private const float ExplanationMargins = 76;

    private static readonly Vector2 LargestPicture = new(860, 400);

    private QuizItem? m_quizData;

    private Node Content => BaseView.Find<ScrollView>(Node).Content;

    public void Reset() => BaseView.Find<ScrollView>(Node).ScrollToTop();

    public void OnShow(QuizItem quiz, int round)
    {
        m_quizData = quiz;
        Part<Label>("background/mask_board/lb_round").Text = QuestionBoard.Title(new QuizExtraInfo(round));
        Part<Label>("background/mask_board/lb_question").Text = quiz.question;
        FillPicture(quiz);
        FillOption(quiz, round);

        var explanation = Part<Label>("explanation/bg_explanation/ViewPort/lb_explanation");
        explanation.Text = quiz.explaination.Length > 0 ? quiz.explaination : "No explanation yet";
        // Must follow the text, whose preferred height it measures: a height of 200 makes the
        // block 276, and a short text gets the least, 206.
        UpdateTextHeight(explanation);
        Reset();
    }

    /// <summary>A long explanation lengthens the page.</summary>
    private void UpdateTextHeight(Label explanation) =>
        BaseView.Find(Content, "explanation").Height =
            Math.Max(explanation.PreferredHeight, MiniHeight) + ExplanationMargins;

    private T Part<T>(string path)
        where T : class => BaseView.Find<T>(Content, path);

    private void FillPicture(QuizItem quiz)
    {
        var icon = Part<Image>("background/mask_board/img_category");
        icon.Sprite = quiz.isImageQuiz ? null : QuestionBoard.CategoryIcon(quiz.type);
        // Hidden for a picture question, and also when the category has no icon.
        icon.Node.Active = icon.Sprite is not null;

        var picture = Part<Image>("background/mask_board/img_picture");
        // Width and height are capped separately, so 1000 by 300 becomes 860 by 300.
        picture.Node.Size = Vector2.Min(QuestionBoard.PictureSize(quiz.type), LargestPicture);
        (picture.Node.Active, picture.Enabled) = (quiz.isImageQuiz, false);
        if (!quiz.isImageQuiz)
            return;
        Log.Info(quiz.logoImage);
        BattleControl.Instance.Get(
            quiz,
            sprite =>
            {
                // The page may be gone or show another question by now. The image stays disabled
                // until its sprite is here, and also if none could be had.
                if (IsAlive && m_quizData == quiz)
                    (picture.Sprite, picture.Enabled) = (sprite, sprite is not null);
            }
        );
    }

    private void FillOption(QuizItem quiz, int round)
    {
        // The distribution must have an entry for this round, whereas the player's answers may be
        // fewer: a round without an answer gives null, and no option is marked as chosen.
        var shares = RecordModel.Instance.Distribution[round];
        var chosen = BattleModel.Instance.answerAction.ElementAtOrDefault(round) is { HasAnswered: true } own
            ? own.answer
            : null;
        BaseView
            .Find(Content, "background/mask_option/Content/grid")
            .ShowRows(
                RecordModel.Instance.RandomOption(quiz, round),
                (RecordOptionItem row, string option, int _) =>
                    row.Init(option, shares.GetValueOrDefault(option), option == quiz.answer, option == chosen)
            );
    }
}
