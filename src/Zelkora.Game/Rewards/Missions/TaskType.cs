namespace Zelkora.Game.Rewards;

/// <summary>The action that a mission counts.</summary>
public enum TaskType
{
    Complete_Quiz = 1,
    Turn_Lucky_Wheel = 2,
    Scratch_Card = 3,
    SixTreasureBox = 4,
    Pass_Level = 5,
}
