namespace Zelkora.Game;

/// <summary>The chain of missions and the running buff.</summary>
public sealed class TaskModel : BaseModel<TaskModel>
{
    public TaskState? GetWaitingTask() => null;

    public void NoticeBuffTimeChange() => DataUpdate(ENotice.BuffTime);
}
