namespace Zelkora.Game.Services;

/// <summary>The scratch cards that a video unlocks.</summary>
public static class CardVideoType
{
    public const int MORE_CARD_VIDEO = 19;
    public const int CORVANE_CARD_VIDEO = 20;
    public const int FUNTEST_VIDEO_PHASE1 = 21;
    public const int FUNTEST_VIDEO_PHASE2 = 22;
}
