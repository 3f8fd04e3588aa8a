/*
 * Builds two tween sequences on nodes under one area: the label is a single node scaled up and
 * back, while each heart flies as a copy of its own.
 */
namespace Zelkora.Game.Quiz;

/// <summary>What a wrong answer looks like: a label that pops up, and a broken heart that drifts across.</summary>
internal sealed class WrongAnswerEffects(Node area)
{
    private const float HalfFlight = 1.5f;

    private readonly Node rect_Wrong = BaseView.Find(area, "Wrong");
    private readonly Node img_heart = BaseView.Find(area, "img_heart");

    public void HideLabel() => rect_Wrong.SetScale(0);

    public Sequence PlayWrongAnswer() =>
        new Sequence(rect_Wrong)
            .Append(rect_Wrong.ScaleTo(1, 0.25f))
            .AppendInterval(0.2f)
            .Append(rect_Wrong.ScaleTo(0, 0.25f));

    public Sequence PlayHeartBroken()
    {
        // Copying leaves img_heart untouched as the template, so a second heart can start while
        // one is still flying; OnComplete destroys the copy once its flight ends.
        var heart = img_heart.Copy();
        var opacity = BaseView.Find<OpacityGroup>(heart);
        heart.Position = new Vector2(-600, 224);
        return new Sequence(heart)
            .Append(heart.MoveTo(new Vector2(0, 300), HalfFlight).Ease(Ease.Linear))
            .Join(opacity.FadeTo(1, HalfFlight))
            .Append(heart.MoveTo(new Vector2(600, 224), HalfFlight).Ease(Ease.Linear))
            .Join(opacity.FadeTo(0, HalfFlight))
            .OnComplete(heart.Destroy);
    }
}
