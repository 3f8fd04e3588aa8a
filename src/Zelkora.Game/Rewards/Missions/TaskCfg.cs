using Zelkora.Game.Quiz;

namespace Zelkora.Game.Rewards;

/// <summary>One mission. The table's order is the chain's, and saved progress goes by it.</summary>
public sealed class TaskCfg : AbstractConfig
{
    private const int EveryCategory = 1000;

    private int key;
    private TaskType type;
    private int condition;
    private int[] quizType = [];
    private bool local;
    private int taskOrder;
    private int levelNumber;
    private TaskRewardType rewardType;
    private double rewardPeriod;
    private int activityId;
    private int description;

    public override int Key => key;
    public TaskType Type => type;

    /// <summary>The count to reach; for a level, the least percentage of right answers.</summary>
    public int Condition => condition;
    public IReadOnlyList<int> QuizType => quizType;

    /// <summary>The reward needs no draw by the server.</summary>
    public bool Local => local;

    /// <summary>The index of the mission to be claimed first; negative for none.</summary>
    public int TaskOrder => taskOrder;
    public int LevelNumber => levelNumber;
    public TaskRewardType RewardType => rewardType;

    /// <summary>The buff's length in seconds.</summary>
    public double RewardPeriod => rewardPeriod;
    public int ActivityId => activityId;

    /// <summary>A message that takes the condition and the progress.</summary>
    public int Description => description;

    public bool IsBuff => rewardType == TaskRewardType.Buff;

    public bool Accepts(EQuizType category) =>
        quizType.Contains((int)category) || (type == TaskType.Complete_Quiz && quizType is [EveryCategory, ..]);
}
