namespace Zelkora.Game;

/// <summary>The star that a won battle brings.</summary>
public sealed class BattleSegmentView : BaseView
{
    public override string Path => "UI/Challenge/BattleSegmentView";
    public override EViewType ViewType => EViewType.Middle;

    public override void Init() { }

    public void Open(PlayerInfo info, int stars) => Open();
}
