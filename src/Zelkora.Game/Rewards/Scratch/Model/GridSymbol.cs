namespace Zelkora.Game.Rewards;

/// <summary>The symbols of a grid. From 1 on they are the grid activity's awards, in the server's order.</summary>
public static class GridSymbol
{
    public const int None = -1;
    public const int Cash = 0;
    public const int Coins = 1;
    public const int Pass = 2;
    public const int Boom = 3;

    /// <summary>Three of these win nothing.</summary>
    public const int Dud = 4;

    public static bool IsCounted(int symbol) => symbol is Coins or Pass or Boom;
}
