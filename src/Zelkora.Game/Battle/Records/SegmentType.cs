namespace Zelkora.Game.Battle;

/// <summary>The leagues of the ladder. Their names are also the server's texts and the emblems' sprite names.</summary>
public enum SegmentType
{
    Iron = 1,
    Bronze,
    Silver,
    Gold,
    Platinum,
    Diamond,
    Master,
    Epic,
    Legend,
    Challenger,
}
