/*
 * Announces a round and then shows its question on one card. Fill writes the texts and starts
 * loading the picture while everything is still hidden. After it, Intro slides the announcement
 * lines past and fades the question in, or ShowQuestion alone brings the question up at once for a
 * round that goes on after a pause. The picture arrives through a callback, and the quiz kept in
 * shown decides whether it still belongs on the card.
 */
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Battle;

/// <summary>The card of the round screen: it announces a round, then shows its question.</summary>
internal sealed class QuestionBoard
{
    private const int RoundTitleMessage = 140;

    private readonly Label typeTitle;
    private readonly Label orderLabel;
    private readonly LinkImageText typeLabel;
    private readonly Label extraDouble;
    private readonly Node extraBlock;
    private readonly Node questionBlock;
    private readonly Image img_picture;
    private readonly Image img_category;
    private readonly Label lb_question;
    private readonly float textHeight;
    private QuizItem? shown;

    public QuestionBoard(Label typeTitle, Node board)
    {
        this.typeTitle = typeTitle;
        orderLabel = BaseView.Find<Label>(board, "quizType/order");
        typeLabel = BaseView.Find<LinkImageText>(board, "quizType/type");
        typeLabel.funLoadSprite = name => ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Battle, name);
        extraBlock = BaseView.Find(board, "Extra");
        extraDouble = BaseView.Find<Label>(board, "Extra/Text");
        questionBlock = BaseView.Find(board, "question");
        img_picture = BaseView.Find<Image>(questionBlock, "img_picture");
        img_category = BaseView.Find<Image>(questionBlock, "img_category");
        lb_question = BaseView.Find<Label>(questionBlock, "lb_question");
        // Read once here, since Fill overwrites the height of the node.
        textHeight = lb_question.Node.Height;
    }

    /// <summary>The frame that a category's pictures are fitted into.</summary>
    public static Vector2 PictureSize(int type) =>
        (EQuizType)type switch
        {
            EQuizType.Logo or EQuizType.CNtLogo => new(400, 400),
            EQuizType.WorldCup => new(603, 400),
            _ => new(951, 532),
        };

    /// <summary>What a question without a picture shows in its place.</summary>
    public static Sprite? CategoryIcon(int type) =>
        ConfigMgr.Instance.GetConfig<LevelIconCfg>(type) is { } category
            ? ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Level, "icon_" + category.LevelIcon)
            : null;

    /// <summary>
    /// The order counts from zero, so order 0 is announced as round 1. An extra round gets its own
    /// words instead of a number.
    /// </summary>
    public static string Title(QuizExtraInfo round) =>
        round.bAddition
            ? WordText.GetWord(EWord.Extra_Credit)
            : ConfigMgr.Instance.GetMessage(RoundTitleMessage, round.order + 1);

    /// <summary>Writes a round onto the card and shows none of it yet.</summary>
    public void Fill(QuizItem quiz, QuizExtraInfo round)
    {
        var config = ConfigMgr.Instance;
        // Null when the type has no config; the title, the type line and the category icon then
        // stay empty.
        var category = config.GetConfig<LevelIconCfg>(quiz.type);
        typeTitle.Text = quiz.isImageQuiz && category is { DescId: > 0 } ? config.GetMessage(category.DescId) : "";
        orderLabel.Text = Title(round);
        var word = category is { TypeStr: > 0 } ? WordText.GetWord((EWord)category.TypeStr) : "";
        // The quad names a sprite, which funLoadSprite looks up in the battle atlas.
        typeLabel.Text = category is null ? "" : $"<quad name=\"{category.TypeIcon}\" width=65 offset=-8></quad>{word}";
        orderLabel.Alpha = typeLabel.Alpha = extraDouble.Alpha = 0;
        extraBlock.Active = questionBlock.Active = false;

        lb_question.Text = quiz.question;
        // Without a picture, the text gets twice its designed height: 120 becomes 240.
        lb_question.Node.Height = quiz.isImageQuiz ? textHeight : textHeight * 2;
        img_category.Sprite = CategoryIcon(quiz.type);
        img_category.Node.Active = !quiz.isImageQuiz && img_category.Sprite is not null;
        FillPicture(quiz);
    }

    /// <summary>
    /// A Pass lasts 2.2 seconds and the question fades in over 1 second, so the intro takes 3.2
    /// seconds, or 5.4 when doubled. The order and type lines pass together, from opposite sides.
    /// </summary>
    public Sequence Intro(bool doubled)
    {
        var width = orderLabel.Node.Width;
        var intro = new Sequence(questionBlock)
            .Append(Pass(orderLabel, from: -width, to: 200))
            .Join(Pass(typeLabel, from: width, to: -200));
        if (doubled)
            intro
                .AppendCallback(() => extraBlock.Active = true)
                .Append(Pass(extraDouble, from: -extraDouble.Node.Width, to: 200));
        return intro.Append(Tween.Value(0, 1, 1, ShowQuestion, questionBlock));
    }

    /// <summary>
    /// The intro's fade calls this repeatedly with a changing alpha, while a restored round calls
    /// it once with the default of 1.
    /// </summary>
    public void ShowQuestion(float alpha = 1)
    {
        extraBlock.Active = false;
        questionBlock.Active = true;
        questionBlock.Get<OpacityGroup>()!.Alpha = alpha;
    }

    /// <summary>Slides a line in, holds it for a moment and lets it drift away.</summary>
    private static Sequence Pass(Label line, float from, float to) =>
        new Sequence(line.Node)
            .Append(line.Node.MoveXTo(0, 1).From(from).Ease(Ease.OutCirc))
            .Join(line.FadeTo(1, 1).From(0).Ease(Ease.InCirc))
            .AppendInterval(0.2f)
            .Append(line.Node.MoveXTo(to, 1).Ease(Ease.InCirc))
            .Join(line.FadeTo(0, 1).Ease(Ease.InCirc));

    private void FillPicture(QuizItem quiz)
    {
        // Set for questions without a picture too, so that a late picture of an earlier round is
        // turned away below.
        shown = quiz;
        img_picture.Node.Size = PictureSize(quiz.type);
        img_picture.Node.Active = false;
        if (!quiz.isImageQuiz)
            return;
        BattleControl.Instance.Get(
            quiz,
            picture =>
            {
                // The picture may come after the round has changed or the card is gone. A null
                // picture leaves the node hidden.
                if (shown == quiz && img_picture.IsAlive)
                    (img_picture.Sprite, img_picture.Node.Active) = (picture, picture is not null);
            }
        );
    }
}
