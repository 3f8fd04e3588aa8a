/*
 * Maps a final place to its prize through bands with inclusive bounds; places after the 50th, and
 * the 0 that stands for no rank, fall in no band and give null.
 */
namespace Zelkora.Server;

/// <summary>What a band of final places wins when a season ends.</summary>
internal sealed record Prize(int MinRank, int MaxRank, PrizeKind Kind, int Amount)
{
    public static readonly IReadOnlyList<Prize> Table =
    [
        new(1, 1, PrizeKind.Cash, 20),
        new(2, 2, PrizeKind.Cash, 10),
        new(3, 3, PrizeKind.CardValue, 5),
        new(4, 8, PrizeKind.CardValue, 2),
        new(9, 15, PrizeKind.Coins, 1000),
        new(16, 50, PrizeKind.Coins, 300),
    ];

    public static Prize? For(int rank) => Table.FirstOrDefault(prize => prize.MinRank <= rank && rank <= prize.MaxRank);
}
