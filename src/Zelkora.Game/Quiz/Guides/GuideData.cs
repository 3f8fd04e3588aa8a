namespace Zelkora.Game.Quiz;

/// <summary>Which of the newcomer's guide phases are still to come, as stored.</summary>
public sealed class GuideData
{
    public bool bGuidePhase1;
    public bool bGuidePhase2;
}
