namespace Zelkora.Server;

/// <summary>The ten leagues of the ladder. Their names go on the wire.</summary>
internal enum Segment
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
