using static Zelkora.Game.Framework.BaseView;

namespace Zelkora.Game.Quiz;

/// <summary>The bar from this quiz's number to the next, with the rewards that wait at its end.</summary>
internal sealed class QuizProgressBar
{
    private static readonly Color FINISHOUTLINE = Color.FromBytes(179, 35, 184);
    private static readonly Color NORMALOUTLINE = Color.FromBytes(106, 84, 115);

    private readonly Image fill;
    private readonly Image next;
    private readonly Label thisNumber;
    private readonly Label nextNumber;
    private readonly Node slotMark;
    private readonly Node pointMark;

    public QuizProgressBar(Node bar)
    {
        fill = Find<Image>(bar, "fill");
        next = Find<Image>(bar, "next");
        thisNumber = Find<Label>(bar, "this/Text");
        nextNumber = Find<Label>(bar, "next/Text");
        slotMark = Find(bar, "Lottery");
        pointMark = Find(bar, "icon_point");
        Find<Image>(slotMark).Sprite = Art(QuizModel.Instance.Lottery_Switch ? "lottery_paypal" : "lottery_coin");
    }

    public RewardMarks Marks { get; private set; }

    public void Show(int number, int count, int index)
    {
        thisNumber.Text = $"{number}";
        nextNumber.Text = number < count ? $"{number + 1}" : "";
        Marks = RewardMarks.Of(index);
        (slotMark.Active, pointMark.Active) = (Marks.Slot, Marks.Point);
        fill.FillAmount = 0;
        next.Sprite = Art("pic_not_finish");
        nextNumber.OutlineColor = NORMALOUTLINE;
    }

    /// <summary>Runs the bar up to the next number, which lights up as the bar touches it.</summary>
    public void Fill()
    {
        Tween.Value(0, 1, 0.5f, amount => fill.FillAmount = amount, fill.Node).Ease(Ease.Linear);
        Tween
            .Value(0, 1, 0.02f, t => nextNumber.OutlineColor = Color.Lerp(NORMALOUTLINE, FINISHOUTLINE, t), next.Node)
            .Delay(0.385f)
            .OnStart(() => next.Sprite = Art("pic_finish"));
    }

    /// <summary>Draws ahead the numbers and marks that the bar shows for a quiz, before and after it is solved.</summary>
    public void Prepare(int number, int count, int index)
    {
        thisNumber.Prepare($"{number}");
        if (number < count)
        {
            nextNumber.Prepare($"{number + 1}", outlineColor: NORMALOUTLINE);
            nextNumber.Prepare($"{number + 1}", outlineColor: FINISHOUTLINE);
        }
        var marks = RewardMarks.Of(index);
        foreach (var (mark, shown) in (ReadOnlySpan<(Node, bool)>)[(slotMark, marks.Slot), (pointMark, marks.Point)])
        {
            if (shown && mark.Get<Image>() is { Sprite: { } sprite } image)
                image.Prepare(sprite);
        }
    }

    public void HideMarks() => slotMark.Active = pointMark.Active = false;

    private static Sprite? Art(string name) => ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Quiz, name);
}
