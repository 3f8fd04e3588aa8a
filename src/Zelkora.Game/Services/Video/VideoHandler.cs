namespace Zelkora.Game.Services;

/// <summary>Asks for the video that unlocks a scratch card, under that card's analytics entrance.</summary>
public sealed class VideoHandler : Component
{
    private bool m_waitForVideo;

    public void ClickForVideo(int type, Action<bool, int> callback)
    {
        m_waitForVideo |= type is >= CardVideoType.MORE_CARD_VIDEO and <= CardVideoType.FUNTEST_VIDEO_PHASE2;
        if (!m_waitForVideo)
            return;

        var entrance = type switch
        {
            CardVideoType.MORE_CARD_VIDEO => VideoEntryStr.MORE_CARDS,
            CardVideoType.CORVANE_CARD_VIDEO => VideoEntryStr.CORVANE,
            _ => "",
        };
        VideoHelper.WatchVideo(watched => callback(watched, type), entrance);
    }
}
