using System.Globalization;

namespace Zelkora.Server;

/// <summary>A player's balances. Card value is kept in whole cents, so sums are exact.</summary>
internal sealed record Wallet(long Cents, long Points, long Coins)
{
    /// <summary>Cents as the wire carries card value: dollars in decimal text.</summary>
    public static string Dollars(long cents) => (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    public object ToWire() =>
        new
        {
            cash = Dollars(Cents),
            coin = Coins,
            point = Points,
        };
}
