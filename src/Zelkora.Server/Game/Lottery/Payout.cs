namespace Zelkora.Server;

/// <summary>When a draw reaches the balances: at the same step at which the game credits it.</summary>
internal enum Payout
{
    AtOnce,

    /// <summary>A scratch card pays when it has been scratched open, and may be drawn and dropped any number of times.</summary>
    OnClaim,

    /// <summary>At once, and only once for each player.</summary>
    OnceEver,
}
