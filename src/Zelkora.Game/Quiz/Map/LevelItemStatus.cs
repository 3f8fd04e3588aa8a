namespace Zelkora.Game.Quiz;

/// <summary>The state of a quiz on the map.</summary>
public enum LevelItemStatus
{
    /// <summary>The next one to play.</summary>
    Normal = 0,
    Finished = 1,
    Locked = 2,
}
