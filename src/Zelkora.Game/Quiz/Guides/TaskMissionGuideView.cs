using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

/// <summary>The mission guide's last step: shows the next mission until a tap leads back to the quiz.</summary>
public sealed class TaskMissionGuideView : GuideView
{
    public override string Path => "UI/Guide/TaskMissionGuideView";

    public override void Init()
    {
        base.Init();
        BindButton("Overlay", Close);
        UpdateTipText(163);
    }

    public void UpdateTitleBlock(TaskCfg? row, TaskState state) => Find<TaskTitleBlock>("TitleBlock").Show(row, state);

    public override void OnClose()
    {
        base.OnClose();
        TaskGuideMode.Instance.bGuideForTask = true;
        TaskControl.Instance.CloseTaskListView();
        TaskGuideMode.Report("mission");
    }
}
