namespace Zelkora.Game;

public enum ItemUsageType
{
    Boom = 0,
    Pass = 1,
}
