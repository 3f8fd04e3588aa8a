using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>A newcomer's first treasure box, which opens without a video.</summary>
internal static class FreeBox
{
    public static bool IsAvailable => GameModel.Instance.bNewbie && PlayerPrefsMgr.Instance.bNoAdSixTreasureBox;

    public static void UseUp() => PlayerPrefsMgr.Instance.bNoAdSixTreasureBox = false;

    /// <summary>Opens a box for nothing if it is the free one, and otherwise once its video has been watched.</summary>
    public static void OrWatchVideo(Action open)
    {
        if (IsAvailable)
        {
            open();
            Utils.Upload103WithEntrance("zmk_firstbox_click", $"{GameDataMgr.Instance.GetTotalComplete()}");
            return;
        }
        VideoHelper.WatchVideo(
            watched =>
            {
                if (watched)
                    open();
            },
            "box"
        );
    }
}
