using Zelkora.Game.Quiz;

namespace Zelkora.Game.Rewards;

/// <summary>The chain of missions: each is locked, then active, then waiting for its claim, then claimed for good.</summary>
public sealed partial class TaskModel : BaseModel<TaskModel>
{
    // The one mission that credits play from before it began, since a category takes long to pass again.
    private const int HeadStartKey = 7;

    private TaskCfg[] m_taskList = [];
    private TaskState[] _stateList = [];

    public TaskModel() => LoadAllTask();

    public IReadOnlyList<TaskCfg> TaskList => m_taskList;
    public IReadOnlyList<TaskState> StateList => _stateList;

    public bool isAllFinish => _stateList.All(state => state.bObtained);

    public void LoadAllTask()
    {
        m_taskList = ConfigMgr.Instance.GetAllConfig<TaskCfg>();
        var stored = PlayerPrefsMgr.Instance.TaskList;
        _stateList = TaskListText.Read(stored, m_taskList.Length);
        if (stored == "")
            SaveState();
    }

    public void SaveState() => PlayerPrefsMgr.Instance.TaskList = TaskListText.Write(_stateList);

    /// <summary>The state of a mission that is active; null for any other.</summary>
    public TaskState? GetState(int id) =>
        _stateList.ElementAtOrDefault(id) is { bFinish: false } state
        && (m_taskList[id].TaskOrder < 0 || _stateList[m_taskList[id].TaskOrder].bObtained)
            ? state
            : null;

    /// <summary>The first mission that is not yet claimed, or else the last.</summary>
    public TaskState GetCurrentState() => _stateList.FirstOrDefault(state => !state.bObtained) ?? _stateList[^1];

    public TaskState? GetWaitingTask() => _stateList.FirstOrDefault(state => state.IsWaiting);

    /// <summary>Stores a mission's progress, and finishes it if that reaches its target.</summary>
    public void UpdateState(TaskState state, int completed)
    {
        state.completed = completed;
        if (completed >= m_taskList[state.orderId].Condition)
            FinishState(state);
        SaveState();
    }

    /// <summary>Sets a level mission's progress to the percentage of the level that was right at the first try.</summary>
    public void RateLevel(TaskState state, EQuizType category)
    {
        var level = m_taskList[state.orderId].LevelNumber;
        float right = GameDataMgr.Instance.GetLevelCorrectQuizs(category, level);
        var total = GameDataMgr.Instance.GetTotalByTypeAndLevel(category, level);
        // Replayed questions count again, so there may be more right answers than questions.
        UpdateState(state, Math.Min(100, (int)(right / total * 100)));
    }

    /// <summary>Finishes the open wheel missions when the host has hidden the wheel, so that the chain can go on.</summary>
    public void WaiveHiddenWheel()
    {
        if (!TaskActionHelper.IsOn || !QuizModel.Instance.Box_SkipLotteryView)
            return;
        foreach (var (index, row) in m_taskList.Index())
        {
            if (row.Type == TaskType.Turn_Lucky_Wheel && GetState(index) is { } state)
                UpdateState(state, row.Condition);
        }
    }

    public void ObtainReward(TaskState state)
    {
        (state.bObtained, state.obtainedTime) = (true, TimeMgr.Instance.NowTime);
        if (state.orderId + 1 < m_taskList.Length)
            OnStartTask(m_taskList[state.orderId + 1], state.orderId + 1);
        WaiveHiddenWheel();
        if (m_taskList[state.orderId].Local)
            UpdateBuffTime(notice: true);
        SaveState();
        DataUpdate(ENotice.TaskObtained);
    }

    private void FinishState(TaskState state)
    {
        (state.bFinish, state.bObtained) = (true, false);
        Utils.Upload103WithEntrance("zmk_mission_completed", $"{m_taskList[state.orderId].Key}");
        DataUpdate(ENotice.TaskFinished);
    }

    private void OnStartTask(TaskCfg row, int index)
    {
        if (row is not { Type: TaskType.Pass_Level, Key: HeadStartKey })
            return;
        var chinese = PlayerPrefsMgr.Instance.LocalLanguage == LanguageCode.ChineseTraditional;
        var category = row.QuizType[chinese && row.QuizType.Count > 1 ? 1 : 0];
        // Only the categories on offer in this language are loaded.
        if (QuizModel.Instance.GetLangTypeList().Contains(category))
            RateLevel(_stateList[index], (EQuizType)category);
    }
}
