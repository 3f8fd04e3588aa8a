namespace Zelkora.Host;

/// <summary>Who answers the host's yes-or-no sheets: the player, or nobody, with a fixed answer.</summary>
public enum HostAnswer
{
    Ask,
    Accept,
    Decline,
}
