using Zelkora.Game.Rewards;

namespace Zelkora.Game.Quiz;

// The mission box on the quiz screen, and its guide.
public partial class QuizView
{
    private TaskEntryItem taskEntryItem = null!;

    protected static bool IsTaskGuideOpen => UIMgr.Instance.GetViewInstance<TaskEntryGuideView>() is not null;

    private void InitMissions()
    {
        taskEntryItem = Find<TaskEntryItem>("img_bg/BuffFloat");
        taskEntryItem.Init(TaskEntryType.Quiz, this);
        taskEntryItem.Node.Active = QuizModel.Instance.Lottery_Switch;
    }

    private void ShowMissions()
    {
        TaskModel.Instance.RegisterDataUpdate(this);
        TaskGuideMode.Instance.RegisterDataUpdate(this);
        taskEntryItem.OnShow();
    }

    private void CloseMissions()
    {
        TaskModel.Instance.UnRegisterDataUpdate(this);
        TaskGuideMode.Instance.UnRegisterDataUpdate(this);
    }

    private void UpdateMissions(ENotice code)
    {
        if (code == ENotice.TaskGuideComplete)
            AfterTaskGuide();
        else if (code == ENotice.BuffTime)
            taskEntryItem.TryShowBuffTime();
        else
            taskEntryItem.NoticeTaskItem();
    }

    private void CountForMissions()
    {
        if (
            TaskActionHelper.Instance.CompleteQuiz(m_EQuizType)
            && PlayerPrefsMgr.Instance.TaskGuideSwitch
            && !TaskGuideMode.Instance.bGuideForTask
            && QuizModel.Instance.Lottery_Switch
        )
            UIMgr.Instance.GetView<TaskEntryGuideView>().Open(taskEntryItem.Target, taskEntryItem.ClickTreasure);
    }
}
