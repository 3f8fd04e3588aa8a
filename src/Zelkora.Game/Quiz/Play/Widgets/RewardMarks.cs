namespace Zelkora.Game.Quiz;

/// <summary>What solving a quiz brings: the treasure boxes, a point draw, the reward of the level's end.</summary>
internal readonly record struct RewardMarks(bool Slot, bool Point, bool LevelSlot)
{
    public static RewardMarks Of(int index)
    {
        var rules = LevelControl.Instance;
        return new(rules.IsSlotLevel(index), rules.IsPointLevel(index), rules.IsLevelSlotLevel(index));
    }
}
