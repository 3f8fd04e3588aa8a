/*
 * Opens the mission list over a given view, and closes it only if an instance already exists.
 */
namespace Zelkora.Game.Rewards;

/// <summary>Opens and closes the mission list.</summary>
public sealed class TaskControl : BaseControl<TaskControl>
{
    public void OpenTaskListView(BaseView context) => UIMgr.Instance.GetView<TaskListView>().Open(context);

    public void CloseTaskListView() => UIMgr.Instance.GetViewInstance<TaskListView>()?.Close();
}
