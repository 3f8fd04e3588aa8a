namespace Zelkora.Game.Battle;

/// <summary>Points at the hub's leaderboard button after the first battle.</summary>
public sealed class BattleBoardGuideView() : HubGuideView(BattleGuideFlag.LeaderBoard, "info/leader", tip: 159, "rank")
{
    public override string Path => "UI/Guide/BattleBoardGuideView";

    public override void Init()
    {
        base.Init();
        SetText("info/leader/leader_text", BattleModel.Instance.player1.RankText);
    }
}
