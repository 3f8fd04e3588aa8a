namespace Zelkora.Game;

/// <summary>Pays a mission's reward.</summary>
public sealed class TaskRewardView : BaseDialog
{
    public override string Path => "UI/Dialog/TaskRewardView";

    public override void Init() { }

    public void Open(TaskReward reward, Action? callback) => Open();
}
