namespace Zelkora.Game;

/// <summary>The two hints.</summary>
public enum ItemUsageType
{
    Boom = 0,
    Pass = 1,
}
