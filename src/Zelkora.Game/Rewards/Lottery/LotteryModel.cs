namespace Zelkora.Game.Rewards;

/// <summary>Chooses which of the host's lotteries pays the quiz's points.</summary>
public sealed class LotteryModel : BaseModel<LotteryModel>
{
    private const int PointReward = 1;

    private LotteryCfg? chosen;

    public IReadOnlyList<LotteryCfg> GameLottery => LotteryCfgTable.Instance.GameLotteryList;

    public bool HasPointLottery() => HasLottery(GameLottery.Where(row => row.RewardType == PointReward));

    /// <summary>Chooses the first row that is not used up; without one, the earlier choice stays.</summary>
    public bool HasLottery(IEnumerable<LotteryCfg> rows)
    {
        var open = rows.FirstOrDefault(row =>
            IsBelow(row.LimitTimes, GetTimesLast(row.Group)) && IsBelow(row.LimitInDay, GetTimesInToday(row.Group))
        );
        chosen = open ?? chosen;
        return open is not null;
    }

    public LotteryCfg? GetLotteryCfg() => chosen;

    // Nothing advances these two counters, so in practice only a limit of 0 closes a row.
    public int GetTimesLast(int group) => PlayerPrefsMgr.Instance.GetInt($"TimesLast_{group}", 0);

    public int GetTimesInToday(int group) => PlayerPrefsMgr.Instance.GetInt($"TimesInToday_{group}", 0);

    private static bool IsBelow(int limit, int count) => limit == LotteryCfg.NoLimit || count < limit;
}
