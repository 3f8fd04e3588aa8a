using static Zelkora.Game.Framework.BaseView;

namespace Zelkora.Game.Quiz;

/// <summary>The question and its picture. Without a picture the text takes the picture's room too.</summary>
internal sealed class QuestionCard
{
    private readonly Image img_picture;
    private readonly Node? ornament;
    private readonly float captionHeight;
    private readonly float fullHeight;

    // The next question's picture, scaled while this one is shown.
    private (string Path, Sprite? Sprite)? ahead;

    public QuestionCard(Node board, EQuizType type)
    {
        img_picture = Find<Image>(board, "img_picture");
        Question = Find<Label>(board, "lb_question");
        captionHeight = Question.Node.Height;

        // A card that has an ornament shows the category's icon wherever a question has no picture of its own.
        ornament = board.Find("img_category");
        ornament?.Get<Image>()!.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Level, $"icon_{type}");
        fullHeight = ornament is null
            ? captionHeight
            : ornament.LocalPosition.Y + ornament.Rect.Y - Question.Node.LocalPosition.Y;

        img_picture.Node.Size = type switch
        {
            EQuizType.Logo or EQuizType.CNtLogo => new Vector2(400, 400),
            EQuizType.WorldCup => new Vector2(603, 400),
            _ => img_picture.Node.Size,
        };
    }

    public Label Question { get; }

    public void Show(LevelCfg row)
    {
        var pictured = row.LogoImage != "";
        img_picture.Sprite = pictured ? Picture(PathOf(row)) : null;
        ahead = null;
        img_picture.Node.Active = pictured;
        ornament?.Active = !pictured;
        Question.Node.Height = pictured ? captionHeight : fullHeight;
        Question.Text = row.Question;
    }

    /// <summary>
    /// Makes ready what the question that follows shows: its picture, read and scaled while this one is shown, its text
    /// in the room that it will have, and the ornament that stands in for a picture that it lacks.
    /// </summary>
    public void Prepare(LevelCfg next)
    {
        var pictured = next.LogoImage != "";
        if (pictured)
        {
            var sprite = ResMgr.Instance.LoadWebpWithPath(PathOf(next));
            if (sprite is not null)
                img_picture.Prepare(sprite);
            ahead = (PathOf(next), sprite);
        }
        else if (ornament?.Get<Image>() is { Sprite: { } icon } image)
            image.Prepare(icon);
        Question.Prepare(next.Question, new Vector2(Question.Node.Rect.Width, pictured ? captionHeight : fullHeight));
    }

    private static string PathOf(LevelCfg row) => $"QuizPic/{row.LogoAtlas}/{row.LogoImage}";

    private Sprite? Picture(string path) =>
        ahead is { } ready && ready.Path == path ? ready.Sprite : ResMgr.Instance.LoadWebpWithPath(path);
}
