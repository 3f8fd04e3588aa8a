using Zelkora.Game.Quiz;

namespace Zelkora.Game.Battle;

/// <summary>Points at the home screen's battle button, which closes this guide itself.</summary>
public sealed class BattleEntryGuideView : HoleGuideView
{
    // Round the button, with a little of the screen about it, so that none of it looks cut off.
    private const float HoleMargin = 36;

    private Node m_target = null!;
    private UIButton.VoidDelegate? m_callback;

    public override string Path => "UI/Guide/BattleEntryGuideView";

    // The home screen's shortcuts and categories leave no free place for it.
    protected override bool SkipInTip => true;

    /// <param name="callback">Runs when the player skips the guide.</param>
    public void Open(Node target, UIButton.VoidDelegate? callback)
    {
        (m_target, m_callback, skip_anim) = (target, callback, false);
        Open();
    }

    public override void OnShow()
    {
        base.OnShow();
        UpdateTipText(155);
        CutHole(m_target, m_target.Size + new Vector2(2 * HoleMargin));
        Utils.Upload103WithEntrance("zmk_guide_challenge", "entrance");
    }

    public override void OnSkip()
    {
        BattleModel.PassBattleGuide(BattleGuideFlag.Entry);
        m_callback?.Invoke(null!);
    }
}
