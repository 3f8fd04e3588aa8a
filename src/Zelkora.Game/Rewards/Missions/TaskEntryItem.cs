/*
 * Runs the mission chest on the home and quiz screens. Init comes first, as the other methods use
 * the node, view and countdown it stores. OnShow then refreshes the badge, buff time and glow from
 * TaskModel, and a tap opens the mission list over the same view.
 */
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Rewards;

/// <summary>The chest that opens the mission list. It glows while a reward waits, and counts the buff down.</summary>
public sealed class TaskEntryItem : Component
{
    private Node taskItem = null!;
    private BuffCountdown countdown = null!;
    private TaskEntryType m_type;
    private BaseView m_context = null!;

    public Node Target => Child("Box");

    private static TaskModel Model => TaskModel.Instance;
    private bool OnQuiz => m_type == TaskEntryType.Quiz;

    public void Init(TaskEntryType type, BaseView context)
    {
        (m_type, m_context, taskItem) = (type, context, BaseView.Find(Node, "Buff"));
        // A running buff keeps the chest visible after the last mission, because its countdown
        // sits inside.
        taskItem.Active = TaskActionHelper.IsOn && (!Model.isAllFinish || Model.IsBuffRunning());
        BaseView.Find<UIButton>(Target).OnClick(_ => OnClickTreasure());
        countdown = new BuffCountdown(Child("BuffTime"));
    }

    public void OnShow()
    {
        // This Buff node is a child of the Buff node found in Init. orderId is the current
        // mission's index in TaskList.
        Child("Buff").Active = Child("Mark").Active = Model.TaskList[Model.GetCurrentState().orderId].IsBuff;
        DoFirstNotice();
        TryShowBuffTime();
        NoticeTaskItem();
    }

    public void TryShowBuffTime()
    {
        // Must precede RunUntil, which reads the finish time left by the model; a time already
        // past hides the block.
        Model.UpdateBuffTime(notice: false);
        countdown.RunUntil(Model.buffFinishTime);
    }

    public void NoticeTaskItem() =>
        Child("Light").Active = Child("StarGroup").Active = Model.GetWaitingTask() is not null;

    /// <summary>The tap that the guide leads to.</summary>
    public void ClickTreasure()
    {
        // Set before the list opens, so code that runs during the opening already sees it.
        TaskGuideMode.Instance.GuideStart = true;
        OnClickTreasure();
        TaskGuideMode.Report("entry");
    }

    private void OnClickTreasure()
    {
        // While the quiz view is checking, the tap is dropped before the guide is closed or the
        // list opened.
        if (m_context is QuizView { IsChecking: true })
        {
            Log.Error("OnClickTreasure");
            return;
        }
        UIMgr.Instance.GetViewInstance<TaskEntryGuideView>()?.Close();
        TaskControl.Instance.OpenTaskListView(m_context);
        Utils.Upload103WithEntrance("zmk_mission_show", OnQuiz ? "game" : "home");
    }

    private void DoFirstNotice()
    {
        var prefs = PlayerPrefsMgr.Instance;
        // Each screen has its own saved flag, so the chest jumps once on each of them.
        if (OnQuiz ? prefs.bTaskTickQuiz : prefs.bTaskTickMain)
            return;
        if (OnQuiz)
            prefs.bTaskTickQuiz = true;
        else
            prefs.bTaskTickMain = true;
        var jump = BaseView.Find<Motion>(Target);
        DlgHelper.DelayAction(OnQuiz ? 1 : 2, jump.Play);
    }

    private Node Child(string path) => BaseView.Find(taskItem, path);
}
