using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>What the game server has said about gift cards in this run. Each list is null until it was fetched.</summary>
public sealed class ExchangeProxy : Singleton<ExchangeProxy>
{
    private static readonly TimeSpan DayStart = TimeSpan.FromMinutes(5);

    private readonly Dictionary<int, DateTime> blockedUntil = [];

    public IReadOnlyList<StoreItem>? StoreList { get; private set; }

    public IReadOnlyList<RedeemRecord>? RecordList { get; private set; }

    /// <summary>The time of the last record held, from which the next page starts.</summary>
    public long LastRecordStamp { get; set; }

    public IReadOnlyList<UrlMaterial>? UrlMaterialList { get; private set; }

    public void SetCardList(List<StoreItem> cards) => StoreList = cards;

    public void SetRecordList(List<RedeemRecord> records) => RecordList = records;

    public void AddRecordList(List<RedeemRecord> page) => RecordList = [.. RecordList ?? [], .. page];

    public void SetUrlMaterialList(List<UrlMaterial> materials) => UrlMaterialList = materials;

    /// <summary>Blocks a card until the server's next day, which begins at 00:05 Beijing time.</summary>
    public void BlockRedeem(int index) =>
        blockedUntil[index] = (TimeMgr.Instance.BeijingTime - DayStart).Date.AddDays(1) + DayStart;

    public bool CanRedeem(int index) => BlockedFor(index) <= TimeSpan.Zero;

    /// <summary>How long the card's block still lasts; zero or less when it has none.</summary>
    public TimeSpan BlockedFor(int index) =>
        blockedUntil.TryGetValue(index, out var end) ? end - TimeMgr.Instance.BeijingTime : TimeSpan.Zero;
}
