using System.Text.Json.Nodes;

namespace Zelkora.Game.Quiz;

/// <summary>The life rule, which the host supplies as an experiment. One bad value puts all five back to their defaults.</summary>
public sealed class LifeLogicABTest : BaseABTest<LifeLogicABTest>
{
    public int logic { get; private set; }
    public int life_max { get; private set; }

    /// <summary>Seconds for one life to come back.</summary>
    public int life_cd { get; private set; }
    public int life_unlimited_time { get; private set; }

    /// <summary>Lives for one watched video.</summary>
    public int life_reward { get; private set; }

    protected override int ID => 881;

    protected override void Init()
    {
        JsonNode? data = Json.Parse(getABData());
        try
        {
            logic = Read("logic");
            life_max = Read("life_max", least: 1);
            life_cd = Read("life_cd", least: 2); // Halved for subscribers, then divided by.
            life_unlimited_time = Read("life_unlimited_time");
            life_reward = Read("life_reward");
        }
        catch (FormatException error)
        {
            Log.Error("json解释错误:" + error.Message);
            (logic, life_max, life_cd, life_unlimited_time, life_reward) = (2, 30, 300, 600, 10);
        }

        int Read(string name, int least = int.MinValue) =>
            data.Int(name) is { } value && value >= least
                ? value
                : throw new FormatException($"\"{name}\" is not a usable integer.");
    }
}
