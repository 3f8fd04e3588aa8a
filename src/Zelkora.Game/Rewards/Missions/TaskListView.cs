/*
 * Draws the mission chain as a scrolling list and lets the player claim finished missions from it.
 * Each showing rebuilds the cells from TaskModel, then titles and scrolls to the first unclaimed
 * mission. A tap on a waiting chest remembers its cell and starts the claim; when
 * ENotice.TaskObtained arrives, UpdateData redraws that cell and moves the title on to the next
 * mission. OnClose ends the registration that OnShow made and returns to the view that opened the
 * list.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The missions, as chests that zigzag up a dotted path.</summary>
public sealed class TaskListView : BaseView
{
    private const int BannerScene = 6;
    private const int UnfinishedMessage = 103;
    private const int BuffMessage = 104;

    private readonly TaskClaim claim = new();
    /// <summary>
    /// The index equals the mission's orderId, which OnObtained relies on to find the next mission.
    /// </summary>
    private readonly List<TaskListItem> cells = [];
    private Node content = null!;
    private TaskTitleBlock title = null!;
    private BaseView? m_context;
    private TaskListItem? cur_item;
    private bool bGuideStart;

    public override string Path => "UI/Dialog/TaskListView";
    public override EViewType ViewType => EViewType.Middle;
    public override bool ShowMask => true;

    private static TaskModel Model => TaskModel.Instance;

    public void Open(BaseView context)
    {
        m_context = context;
        Open();
    }

    public override void Init()
    {
        content = Find("Panel/ScrollView/ViewPort/Content");
        title = Find<TaskTitleBlock>("Panel/TitleBlock");
        BindButton("Panel/btn_back", Close);
    }

    public override void OnShow()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), BannerScene);
        Model.RegisterDataUpdate(this);
        UpdateTaskList();
        bGuideStart = TaskGuideMode.Instance.GuideStart;
        if (bGuideStart && cells.LastOrDefault(cell => cell.state.IsWaiting) is { } targetItem)
            new TaskBoxGuideView().Open(targetItem.box, () => TaskClick(targetItem));
    }

    public override void UpdateData(ENotice code)
    {
        if (code == ENotice.BuffTime)
            cells.ForEach(cell => cell.UpdateBuffTime());
        else if (code == ENotice.TaskObtained && cur_item is not null)
            OnObtained(cur_item);
    }

    public override void OnBack() => Close();

    public override void OnClose()
    {
        Model.UnRegisterDataUpdate(this);
        if (m_context is QuizView quiz)
            quiz.OpenByTaskList();
        else
            m_context?.Open();
        // Goes by the flag taken in OnShow, so a guide that starts while the list is open is not
        // ended here.
        if (!bGuideStart)
            return;
        bGuideStart = TaskGuideMode.Instance.GuideStart = false;
        TaskGuideMode.Instance.Finish();
    }

    /// <summary>The cell of a mission; null for one that the table or the template does not have.</summary>
    public TaskListItem? GetTaskItem(int i) => cells.ElementAtOrDefault(i);

    /// <summary>Missions take the two columns in turn, and fill each from its last child, which is the lowest.</summary>
    private static T? AtPlace<T>(Node columns, int mission)
        where T : class
    {
        // Each column holds every second mission, so half the number gives the steps up from the
        // bottom: with five children on the left, mission 4 takes index 5 - 1 - 2 = 2.
        var column = Find(columns, mission % 2 == 0 ? "LeftColumn" : "RightColumn").Children;
        return column.ElementAtOrDefault(column.Count - 1 - mission / 2)?.Get<T>();
    }

    private void UpdateTaskList()
    {
        // Settles which buffs have ended or merged before the cells are drawn from their states.
        Model.UpdateBuffTime(notice: false);
        cells.Clear();
        foreach (var (row, state) in Model.TaskList.Zip(Model.StateList))
        {
            // Stops at the first mission without a place instead of skipping it, which keeps the
            // indexes of cells equal to orderId.
            if (AtPlace<TaskListItem>(content, state.orderId) is not { } cell)
                break;
            cell.Init(row, state, TaskClick);
            cells.Add(cell);
            if (state.orderId > 0)
                ShowPathTo(cell);
        }

        if (cells.Find(cell => !cell.state.bObtained) is { } current)
            UpdateTitleBlock(current);
        else
            title.Show(null, Model.GetCurrentState());
    }

    private void ShowPathTo(TaskListItem cell)
    {
        // The first mission has no path, so path 0 leads to mission 1.
        if (AtPlace<TaskPath>(Find(content, "Chain"), cell.state.orderId - 1) is { } path)
            path.ShowPercentPath(cell.state.completed, cell.task.Condition);
        else
            Log.Error($"No path leads to mission {cell.task.Key}.");
    }

    private void UpdateTitleBlock(TaskListItem cell)
    {
        title.Show(cell.task, cell.state);
        FocusItem(cell);
    }

    private void FocusItem(TaskListItem cell)
    {
        var window = content.Parent!.Rect.Height;
        var y = content.ToLocal(cell.Node.WorldPosition).Y;
        // Centres the cell, but not beyond either end: with a window of 1000 and content of 3000,
        // a cell at 1800 gives -1300 and one at 300 gives 0. The inner Max matters when the
        // content is shorter than the window: a negative upper bound would make Math.Clamp throw.
        content.Y = -Math.Clamp(y - window / 2, 0, Math.Max(0, content.Height - window));
    }

    private void TaskClick(TaskListItem cell)
    {
        if (cell.state.IsWaiting)
        {
            cur_item = cell;
            claim.Begin(cell.task, cell.state);
        }
        else if (!cell.state.bFinish)
            ToastControl.Instance.ToastMessage(UnfinishedMessage);
        else if (cell.ShowsBuff)
            ToastControl.Instance.ToastMessage(BuffMessage, cell.BuffMinutes);
    }

    private void OnObtained(TaskListItem cell)
    {
        cell.UpdateItemState();
        if (GetTaskItem(cell.state.orderId + 1) is not { } next)
            return;
        UpdateTitleBlock(next);
        if (!TaskGuideMode.Instance.GuideStart)
            return;
        var guide = new TaskMissionGuideView();
        guide.Open();
        guide.UpdateTitleBlock(next.task, next.state);
    }
}
