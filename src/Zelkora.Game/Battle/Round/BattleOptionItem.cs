/*
 * Takes an answer button through a round. Init gives it the neutral style and hides it, Show or
 * DirectShow reveals it, and the two click methods mark who picked it. The flag that Init stores
 * decides the later colours and marks. Hide and HideMark leave the opacity at 0, which only Init
 * restores, so an item that has faded must pass through Init before it is shown again.
 */
namespace Zelkora.Game.Battle;

/// <summary>One answer button, with the player's mark on its left and the rival's on its right.</summary>
public sealed class BattleOptionItem : Component
{
    private static readonly Color m_correctColor = Color.Parse("#1B9837");
    private static readonly Color m_errorColor = Color.Parse("#B63C59");
    private static readonly Color m_initColor = Color.Parse("#00645D");

    private bool isCorrect;

    public Label Text => Node.Find("Text")!.Get<Label>()!;

    private UIButton Button => Node.Get<UIButton>()!;
    private Node OwnMark => Node.Find("Left")!;
    private Node RivalMark => Node.Find("Right")!;

    /// <summary>Makes the item a fresh, still hidden option.</summary>
    public void Init(int index, string text, bool correct, Action<int> onClick)
    {
        isCorrect = correct;
        Text.Text = text;
        Button.Key = index;
        Button.Enabled = true;
        Button.onClick = _ => onClick(index);
        SetStyle("btn_normal", m_initColor);
        foreach (var part in (Node[])[Node, OwnMark, RivalMark])
        {
            part.Active = false;
            part.Get<OpacityGroup>()!.Alpha = 1;
        }
    }

    /// <summary>
    /// The item becomes active when the sequence reaches its first step, then grows from 0.6 to
    /// full size in 0.2 seconds and ends with a punch.
    /// </summary>
    public Sequence Show() =>
        new Sequence(Node)
            .AppendCallback(DirectShow)
            .Append(Tween.Value(0.6f, 1, 0.2f, Node.SetScale, Node))
            .Append(Node.Punch(0.1f, 0.5f));

    public void DirectShow()
    {
        Node.Active = true;
        Node.SetScale(1);
    }

    public void Disable() => Button.Enabled = false;

    /// <summary>
    /// The node stays active until the fade is over, as it could not be seen fading otherwise.
    /// </summary>
    public Tween Hide(float time) => Fade(Node, time).OnComplete(() => Node.Active = false);

    /// <summary>
    /// Both marks fade side by side. Unlike Hide, this leaves them active, only transparent.
    /// </summary>
    public Sequence HideMark(float time) => new Sequence(Node).Append(Fade(OwnMark, time)).Join(Fade(RivalMark, time));

    /// <summary>Colours the option as right or wrong.</summary>
    public void UpdateOptionState() =>
        SetStyle(isCorrect ? "btn_correct" : "btn_error", isCorrect ? m_correctColor : m_errorColor);

    public void ShowSelfClick() => ShowMark(OwnMark);

    public void ShowOpponentClick() => ShowMark(RivalMark);

    private static Tween Fade(Node node, float time) => node.Get<OpacityGroup>()!.FadeTo(0, time);

    /// <summary>
    /// A click by either side also colours the whole option, so it reveals whether the option is
    /// right. Just one of the mark's two symbols is shown.
    /// </summary>
    private void ShowMark(Node mark)
    {
        UpdateOptionState();
        mark.Active = true;
        mark.Find("Right")!.Active = isCorrect;
        mark.Find("Wrong")!.Active = !isCorrect;
    }

    private void SetStyle(string sprite, Color shade)
    {
        Node.Get<Image>()!.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Quiz, sprite);
        Text.OutlineColor = Text.ShadowColor = shade;
    }
}
