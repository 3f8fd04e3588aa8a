namespace Zelkora.Game.Battle;

/// <summary>A finger on the leaderboard's reward tab, until that tab has been chosen once.</summary>
public sealed class BattleRewardGuideView : BaseView
{
    public override string Path => "UI/Guide/BattleRewardGuideView";
    public override EViewType ViewType => EViewType.Guide;

    public override void Init() { }

    public override void OnShow() => Utils.Upload103WithEntrance("zmk_guide_challenge", "reward");
}
