/*
 * Plays one animation sequence from OnShow and hands over to the quiz when it ends. Both cards
 * charge at the same time, the thunder flashes as they meet, and then the two letters fly in, grow
 * and fade. It shows player1 and player2 as BattleModel holds them, so the match has to be stored
 * before this view opens.
 */
namespace Zelkora.Game.Battle;

/// <summary>The two players' cards clash under a "VS", and the battle starts.</summary>
public sealed class BattleVSMaskView : BaseView
{
    private const float Clash = 0.4f;

    private Node m_player1_rect = null!;
    private Node m_player2_rect = null!;
    private Image m_thunder = null!;
    private Node m_vs = null!;

    public override string Path => "UI/Challenge/BattleVSMaskView";
    public override EViewType ViewType => EViewType.Guide;

    public override void Init()
    {
        m_player1_rect = Find("panel/player1");
        m_player2_rect = Find("panel/player2");
        m_thunder = Find<Image>("panel/thunder");
        m_vs = Find("vs");
        // Both stay hidden until the sequence reaches the callback that turns each one on.
        m_vs.Active = m_thunder.Node.Active = false;
    }

    public override void OnShow()
    {
        UpdatePlayerInfo();
        // The cards reach each other after Clash seconds, so inserting the flash at that time puts
        // it on the impact, while the bounce is still to come.
        new Sequence(m_vs)
            .Append(Charge(m_player1_rect, side: -1))
            .Join(Charge(m_player2_rect, side: 1))
            .Insert(Clash, Flash())
            .AppendCallback(() => m_vs.Active = true)
            .Append(FlyIn(Find("vs/v"), side: -1))
            .Join(FlyIn(Find("vs/s"), side: 1))
            .AppendInterval(0.2f)
            .Append(m_vs.ScaleTo(3.5f, 0.1f))
            .Join(m_vs.Get<OpacityGroup>()!.FadeTo(0.2f, 0.1f))
            .OnComplete(() =>
            {
                Close();
                BattleControl.Instance.OpenBattleQuizView();
            });
    }

    /// <summary>Rushes in from its side, bounces off the other card and settles.</summary>
    private static Sequence Charge(Node card, int side)
    {
        // The resting place is read before From moves the card away. With x at 100 and side -1,
        // the card starts at -500, rushes to 100, recoils to 80 and returns to 100.
        var x = card.X;
        return new Sequence(card)
            .Append(card.MoveXTo(x, Clash).From(x + side * 600).Ease(Ease.InQuart))
            .Append(card.MoveXTo(x + side * 20, 0.05f))
            .Append(card.MoveXTo(x, 0.05f));
    }

    /// <summary>
    /// Each letter starts half the stage's width from its place, on its own side.
    /// </summary>
    private static Tween FlyIn(Node letter, int side) =>
        letter.MoveXTo(letter.X, 1).From(letter.X + side * letter.Stage.Root.Width / 2).Ease(Ease.OutExpo);

    private Sequence Flash() =>
        new Sequence(m_thunder.Node)
            .AppendCallback(() => m_thunder.Node.Active = true)
            .Append(m_thunder.Node.ScaleTo(3.5f, 0.05f).Ease(Ease.InQuart))
            .Append(m_thunder.Node.ScaleTo(1, 0.1f).Ease(Ease.InQuart))
            .Insert(0, m_thunder.FadeTo(1, 0.1f).From(0));

    private void UpdatePlayerInfo()
    {
        m_player1_rect.Get<PlayerCard>()!.Show(BattleModel.Instance.player1);
        m_player2_rect.Get<PlayerCard>()!.Show(BattleModel.Instance.player2);
    }
}
