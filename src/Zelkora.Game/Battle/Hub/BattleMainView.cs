namespace Zelkora.Game;

/// <summary>The home screen of the battle mode.</summary>
public sealed class BattleMainView : BaseView
{
    public override string Path => "UI/Challenge/BattleMainView";
    public override EViewType ViewType => EViewType.Middle;

    public override void Init() { }

    public void BackToMainFromSettle() { }

    public void UpdateAnim() { }
}
