namespace Zelkora.Game;

/// <summary>Owns the mission list.</summary>
public sealed class TaskControl : BaseControl<TaskControl>
{
    public void OpenTaskListView(BaseView context) { }
}
