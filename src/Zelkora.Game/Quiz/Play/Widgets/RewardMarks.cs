namespace Zelkora.Game;

/// <summary>What solving a quiz brings: the treasure boxes, a point draw, the reward of the level's end.</summary>
internal readonly record struct RewardMarks(bool Slot, bool Point, bool LevelSlot)
{
    private const int CurrentProgress = -1;

    public static RewardMarks Of(int index)
    {
        var rules = LevelControl.Instance;
        return new(rules.IsSlotLevel(index, CurrentProgress), rules.IsPointLevel(index, CurrentProgress), rules.IsLevelSlotLevel(index, CurrentProgress));
    }
}
