namespace Zelkora.Game.Rewards;

/// <summary>The screen that a mission box sits on.</summary>
public enum TaskEntryType
{
    Main = 0,
    Quiz = 1,
}
