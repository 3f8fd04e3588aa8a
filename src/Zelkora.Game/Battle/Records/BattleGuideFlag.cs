namespace Zelkora.Game.Battle;

/// <summary>The battle tutorials, as bits of the stored number that tells which have been shown.</summary>
[Flags]
public enum BattleGuideFlag
{
    Entry = 1,
    Main = 2,
    QuizPlay = 4,
    LeaderBoard = 8,
    SeasonReward = 16,
    All = Entry | Main | QuizPlay | LeaderBoard | SeasonReward,
}
