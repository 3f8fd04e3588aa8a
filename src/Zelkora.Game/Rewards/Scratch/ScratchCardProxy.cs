/*
 * Keeps the count of extra cards, while its two methods only stamp the current time into the
 * player preferences.
 */
namespace Zelkora.Game;

/// <summary>The scratch cards of the day.</summary>
public sealed class ScratchCardProxy : Singleton<ScratchCardProxy>
{
    public MoreCardItem moreCard { get; } = new();

    public void CheckScratchCard() => PlayerPrefsMgr.Instance.lastLevelPassTime = TimeMgr.Instance.NowTime;

    public static void UpdateLastPlayTime() => PlayerPrefsMgr.Instance.LastPlayTime = TimeMgr.Instance.NowTime;
}
