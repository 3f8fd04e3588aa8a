using System.Globalization;

namespace Zelkora.Game.Rewards;

/// <summary>One of a card's two areas: what it has won and how far it is scratched. None of this is stored.</summary>
public sealed class ScratchCard
{
    public const int gridLength = 6;

    private const int Triple = 3;

    private static readonly int[] gridPrizes = [0, 1, 2, 3, 4];

    /// <summary>The erased texels of a cover that was left half scratched.</summary>
    public bool[,]? progress { get; set; }
    public ScratchState state { get; set; }

    /// <summary>The grid's <see cref="GridSymbol"/>. For the bar, 0 is card value and anything else coins.</summary>
    public int rewardIndex { get; private set; }

    /// <summary>The coins or items won, unless the prize is card value.</summary>
    public int reward { get; private set; }

    /// <summary>The card value won, in cents.</summary>
    public float card_reward { get; private set; }

    /// <summary>The six symbols of a grid that has been drawn.</summary>
    public int[] items { get; private set; } = [];

    public bool IsCash => rewardIndex == GridSymbol.Cash;

    // By way of decimal, since 0.53f * 100 falls short of 53.
    public static float NormalCardValue(float dollars) => (float)((decimal)dollars * 100);

    public static string Dollars(float cents) => (cents / 100).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>How many coins or items three of a symbol win on a card.</summary>
    public static int getRewardItemCount(int symbol, ScratchCardType type) =>
        CardItem.GetActivityList(type).MinBy(activity => activity.seq)?.awardList.ElementAtOrDefault(symbol - 1)?.Count
        ?? 0;

    /// <summary>Six symbols whose only triple is the prize. The card value symbol is always among them.</summary>
    public static int[] LocalGridRandom(int rewardId, bool keepOrder)
    {
        List<int> cells = [];
        int[] pool = [.. gridPrizes];
        // The symbols that may not come again are gathered at the front of the pool.
        var spent = 0;
        void Retire(int place)
        {
            (pool[place], pool[spent]) = (pool[spent], pool[place]);
            spent++;
        }

        if (rewardId != GridSymbol.None)
        {
            cells.AddRange(Enumerable.Repeat(rewardId, Triple));
            Retire(rewardId);
        }
        if (rewardId != GridSymbol.Cash)
            cells.Add(GridSymbol.Cash);
        while (cells.Count < gridLength)
        {
            var place = Stage.Current.Random.Range(spent, pool.Length);
            cells.Add(pool[place]);
            if (cells.Count(cell => cell == pool[place]) == Triple - 1)
                Retire(place);
        }

        int[] layout = [.. cells];
        if (!keepOrder)
            RandomArr(layout);
        return layout;
    }

    public static void RandomArr(int[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var j = Stage.Current.Random.Range(i, values.Length);
            (values[i], values[j]) = (values[j], values[i]);
        }
    }

    public void Cover() => (state, progress) = (ScratchState.Untouch, null);

    /// <summary>Takes the grid's prize from a draw. An award that no symbol stands for is no prize.</summary>
    internal void DealGrid(LotteryActivity activity, LotteryDraw draw)
    {
        (rewardIndex, reward, card_reward) = AwardOf(activity, draw) switch
        {
            ({ IsCardValue: true } cash, -1) => (GridSymbol.Cash, 0, NormalCardValue(cash.Dollars)),
            (_, >= 0 and < GridSymbol.Dud and var place) => (place + 1, activity.awardList[place].Count, 0f),
            _ => (GridSymbol.None, -1, -100f),
        };
        items = LocalGridRandom(rewardIndex, keepOrder: false);
    }

    /// <summary>Takes the bar's prize from a draw. Without one that can be read, the bar shows no cents.</summary>
    internal void DealBar(LotteryActivity activity, LotteryDraw draw) =>
        (rewardIndex, reward, card_reward) = AwardOf(activity, draw) switch
        {
            (_, > 0 and var place) => (place, activity.awardList[place].Count, 0f),
            ({ IsCardValue: true } cash, _) => (GridSymbol.Cash, 0, NormalCardValue(cash.Dollars)),
            _ => (GridSymbol.Cash, 0, 0f),
        };

    private static (LotteryAward? Award, int Place) AwardOf(LotteryActivity activity, LotteryDraw draw) =>
        draw.Awards.Find(award => award.lotteryId == activity.id) is { } won
            ? (won, activity.GetAwardIndex(won.id))
            : (null, -1);
}
