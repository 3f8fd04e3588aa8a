namespace Zelkora.Game.Rewards;

/// <summary>Whether a daily card is listed and can be played. The numbers are stored.</summary>
public enum CardStatus
{
    Locked = -1,
    Invisible = 0,
    Normal = 1,
}
