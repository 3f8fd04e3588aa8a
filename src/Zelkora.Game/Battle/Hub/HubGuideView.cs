using Zelkora.Game.Quiz;

namespace Zelkora.Game.Battle;

/// <summary>A guide that lays a bright copy over one of the hub's buttons.</summary>
/// <param name="button">The path of the button, both in the guide and in the hub's panel.</param>
public abstract class HubGuideView(BattleGuideFlag guide, string button, MessageKey tip, string entrance) : GuideView
{
    private Action? m_callback;

    /// <param name="callback">What the button does.</param>
    public void Open(Action callback)
    {
        m_callback = callback;
        Open();
    }

    public override void Init()
    {
        base.Init();
        skip_anim = false;
        UpdateTipText(tip);
        BindButton(
            button,
            () =>
            {
                m_callback?.Invoke();
                Close();
            }
        );
    }

    public override void OnShow()
    {
        base.OnShow();
        PointAt(FindBelow("panel/" + button), Find(button));
        Utils.Upload103WithEntrance("zmk_guide_challenge", entrance);
    }

    public override void OnSkip() => BattleModel.PassBattleGuide(guide);
}
