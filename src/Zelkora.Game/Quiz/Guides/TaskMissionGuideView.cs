using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

/// <summary>The mission guide's last step: shows the next mission until a tap leads back to the quiz.</summary>
public sealed class TaskMissionGuideView : GuideView
{
    private const float NoticeGap = 36;

    public override string Path => "UI/Guide/TaskMissionGuideView";

    public override void Init()
    {
        base.Init();
        BindButton("Overlay", Close);
        UpdateTipText(163);
        // The tip grows with its text; the call to go on follows it down.
        Find("Notice").Y = tipBlock.Y - tipBlock.Height - NoticeGap;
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
