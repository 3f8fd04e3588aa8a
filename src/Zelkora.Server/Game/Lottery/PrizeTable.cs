using static Zelkora.Server.AwardType;

namespace Zelkora.Server;

/// <summary>Every draw and its odds. An activity's weights add up to 100, so they read as percentages.</summary>
internal static class PrizeTable
{
    // The game maps the first five places to 20, 50 and 100 coins, a pass and two booms. The activity's id
    // and those five ids are the ones it falls back on when it could not fetch the list.
    private static readonly Activity Slots = new(
        Id: 20,
        Group: 0,
        Sequence: 0,
        Payout.AtOnce,
        [
            new(26, Coins, 20, Weight: 20),
            new(24, Coins, 50, Weight: 18),
            new(43, Coins, 100, Weight: 8),
            new(27, Pass, 1, Weight: 10),
            new(28, Boom, 2, Weight: 12),
            new(50, CardValue, 25, Weight: 18),
            new(51, CardValue, 50, Weight: 11),
            new(52, CardValue, 100, Weight: 3),
        ]
    );

    private static readonly Activity MissionTreasure = new(
        Id: 80,
        Group: 8,
        Sequence: 0,
        Payout.OnceEver,
        [
            new(8000, CardValue, 150, Weight: 50),
            new(8001, CardValue, 200, Weight: 35),
            new(8002, CardValue, 300, Weight: 15),
        ]
    );

    // The game shows the amount before it draws, from the host's lottery settings, so there is one outcome.
    private static readonly Activity QuizPoints = new(
        Id: 90,
        Group: 9,
        Sequence: 0,
        Payout.AtOnce,
        [new(9000, Points, 100, Weight: 100)]
    );

    public static IReadOnlyList<Activity> All { get; } =
    [
        Slots,
        // The game's list of cards names the most that each can pay, in messages 72 to 75.
        .. ScratchCard(group: 1, cents: 100, coins: 150),
        .. ScratchCard(group: 2, cents: 150, coins: 200),
        .. ScratchCard(group: 3, cents: 75, coins: 100),
        .. ScratchCard(group: 4, cents: 50, coins: 120),
        MissionTreasure,
        QuizPoints,
    ];

    /// <summary>A game set to its test server asks for activity 0 when it draws points.</summary>
    public static Activity? Find(int id) => id == 0 ? QuizPoints : All.FirstOrDefault(activity => activity.Id == id);

    private static Activity[] ScratchCard(int group, int cents, int coins)
    {
        var grid = 100 + group * 10;
        var bar = grid + 1;
        return
        [
            // The listed places are the grid's symbols 1 to 4; the game takes an unlisted award for card value.
            new(
                grid,
                group,
                Sequence: 0,
                Payout.OnClaim,
                [
                    new(grid * 10, Coins, coins, Weight: 22),
                    new(grid * 10 + 1, Pass, 1, Weight: 12),
                    new(grid * 10 + 2, Boom, 2, Weight: 14),
                    new(grid * 10 + 3, Blank, 0, Weight: 0),
                    new(grid * 10 + 4, CardValue, cents, Weight: 24) { Listed = false },
                    new(grid * 10 + 5, CardValue, cents * 3, Weight: 3) { Listed = false },
                ],
                MissWeight: 25
            ),
            // The bar always pays. Its first place is card value, and every later one coins.
            new(
                bar,
                group,
                Sequence: 1,
                Payout.OnClaim,
                [
                    new(bar * 10, CardValue, 20, Weight: 30),
                    new(bar * 10 + 1, Coins, 20, Weight: 30),
                    new(bar * 10 + 2, Coins, 40, Weight: 20),
                    new(bar * 10 + 3, Coins, 80, Weight: 8),
                    new(bar * 10 + 4, CardValue, 50, Weight: 12) { Listed = false },
                ]
            ),
        ];
    }
}
