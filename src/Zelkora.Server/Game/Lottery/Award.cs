using System.Globalization;

namespace Zelkora.Server;

/// <summary>One possible outcome of a draw. Card value is counted in cents.</summary>
internal sealed record Award(int Id, AwardType Type, int Amount, int Weight)
{
    /// <summary>Whether the activity list names it.</summary>
    public bool Listed { get; init; } = true;

    public object ToWire(int activityId) =>
        new
        {
            id = Id,
            lottery_id = activityId,
            type = (int)Type,
            name = Type.ToString(),
            content = Type == AwardType.CardValue
                ? Wallet.Dollars(Amount)
                : Amount.ToString(CultureInfo.InvariantCulture),
        };
}
