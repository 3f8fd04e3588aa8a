namespace Zelkora.Game.Battle;

/// <summary>Points at the hub's challenge button before the first battle.</summary>
public sealed class BattleMainGuideView() : HubGuideView(BattleGuideFlag.Main, "challenge", tip: 156, "challenge")
{
    public override string Path => "UI/Guide/BattleMainGuideView";
}
