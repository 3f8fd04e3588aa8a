/*
 * Shows a tip and, when it closes, runs the callback given to Open, which is how the battle screen
 * learns that it may start the clock. Init measures the designed heights, and OnShow fits the
 * block to its text.
 */
namespace Zelkora.Game.Battle;

/// <summary>Explains the rules before the clock of the very first round starts.</summary>
public sealed class BattleRuleGuide : BaseView
{
    private Label tipText = null!;
    private Node tipBlock = null!;
    private float originTextHeight;
    private float blockHeight;
    private Action? m_callback;

    public override string Path => "UI/Guide/BattleRuleGuide";
    public override EViewType ViewType => EViewType.Guide;
    public override bool ShowMask => true;

    public override void Init()
    {
        tipBlock = Find("Tip");
        tipText = Find<Label>("Tip/Text");
        (originTextHeight, blockHeight) = (tipText.Node.Height, tipBlock.Height);
        BindButton("Overlay", Close);
    }

    public void Open(Action? callback)
    {
        m_callback = callback;
        Open();
    }

    public override void OnShow()
    {
        UpdateTipText(ConfigMgr.Instance.GetMessage(154));
        Utils.Upload103WithEntrance("zmk_guide_challenge", "tips");
    }

    public override void OnClose() => m_callback?.Invoke();

    private void UpdateTipText(string text)
    {
        tipText.Text = text;
        // Grows the block by what the text has gained: if the text goes from 60 to 90, a block of
        // 100 becomes 130.
        tipBlock.Height = blockHeight + tipText.PreferredHeight - originTextHeight;
    }
}
