using System.Globalization;

namespace Zelkora.Game.Rewards;

/// <summary>Owns the four daily cards and the daily cap, deals them anew each day, and stores every change.</summary>
public sealed class ScratchCardProxy : Singleton<ScratchCardProxy>
{
    private const int DailyCards = 4;

    private readonly List<CardItem> list;

    public ScratchCardProxy()
    {
        int[] stored = Prefs.ScratchCard is ""
            ? [1, -1, 1, 1, MoreCardItem.LimitTimes]
            : ReadTempCard(DailyCards + 1, Prefs.ScratchCard);
        var fromMore = ReadTempCard(DailyCards, Prefs.CardFromMoreCard);
        list =
        [
            .. Enumerable
                .Range(0, DailyCards)
                .Select(type => new CardItem((ScratchCardType)type)
                {
                    status = (CardStatus)Math.Sign(stored[type]),
                    bFromMore = fromMore[type] > 0,
                }),
        ];
        moreCard.limitCount = stored[DailyCards];
        ApplyDailyRefresh();

        foreach (var card in list)
        {
            Log.Info($"type: {card.type}, status: {card.status}");
            card.onStatusChange += SaveListStatus;
            card.onFromChange += SaveFromInfo;
        }
        moreCard.onStatusChange += SaveListStatus;
        moreCard.onStatusChange += () => ScratchModel.Instance.DataUpdate(ENotice.ScratchTimes);
        SaveListStatus();
        SaveFromInfo();
        // The seasonal card is never offered; its one number is only kept well formed.
        Prefs.ScratchTempCard = Join(ReadTempCard(1, Prefs.ScratchTempCard));
    }

    /// <summary>The game time of the latest game entry; the minimum date before the first.</summary>
    public static DateTime netTime => Stage.Current.Shared<GameEntry>().Time;

    public MoreCardItem moreCard { get; } = new();

    /// <summary>The card that a pending video or advert is about.</summary>
    public CardItem? selectedItem { get; set; }

    /// <summary>The cards that are not used up, in type order.</summary>
    public List<CardItem> cardList => list.FindAll(card => card.status != CardStatus.Invisible);

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    /// <summary>Runs at every game entry, of which a change of language makes a second.</summary>
    public static void UpdateLastPlayTime()
    {
        Stage.Current.Shared<GameEntry>().Time = TimeMgr.Instance.NowTime;
        Instance.ApplyDailyRefresh();
        Prefs.LastPlayTime = netTime;
    }

    public static bool IsInstallDay(DateTime time) => time.Date <= TimeUtil.GetTimeByStamp(Prefs.InstallTime).Date;

    public CardItem getItemByType(ScratchCardType type) => list[(int)type];

    /// <summary>The day's first level milestone unlocks the Wall Street card.</summary>
    public void CheckScratchCard()
    {
        var card = getItemByType(ScratchCardType.KingOfWallStreet);
        var today = TimeUtil.DeviceNow.Date;
        TimeMgr.Instance.GetGameTime(gameTime =>
        {
            if (today > Prefs.lastLevelPassTime.Date && card.status == CardStatus.Locked)
                card.status = CardStatus.Normal;
            Prefs.lastLevelPassTime = gameTime;
        });
    }

    /// <summary>The numbers in a stored text; all 0 unless it has as many as expected.</summary>
    private static int[] ReadTempCard(int length, string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries) is var parts && parts.Length == length
            ? Array.ConvertAll(parts, part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : 0)
            : new int[length];

    private static string Join(IEnumerable<int> numbers) => string.Join(',', numbers);

    private static DateTime NetTime()
    {
        if (netTime != DateTime.MinValue)
            return netTime;
        Log.Info("scratch card use local time");
        return TimeUtil.DeviceNow;
    }

    private void ApplyDailyRefresh()
    {
        var now = NetTime();
        if (now.Date > Prefs.LastPlayTime.Date)
        {
            list.ForEach(card => card.Renew());
            moreCard.limitCount = MoreCardItem.LimitTimes;
        }
        if (IsInstallDay(now))
        {
            var corvane = getItemByType(ScratchCardType.Corvane);
            (corvane.status, corvane.bFromMore) = (CardStatus.Locked, false);
        }
    }

    private void SaveListStatus() =>
        Prefs.ScratchCard = Join(list.Select(card => (int)card.status).Append(moreCard.limitCount));

    private void SaveFromInfo() => Prefs.CardFromMoreCard = Join(list.Select(card => card.bFromMore ? 1 : 0));

    private sealed class GameEntry
    {
        public DateTime Time { get; set; }
    }
}
