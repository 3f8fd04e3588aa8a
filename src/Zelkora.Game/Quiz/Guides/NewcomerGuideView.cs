namespace Zelkora.Game.Quiz;

/// <summary>A step of one of the newcomer's two guide phases. Skipping it skips the rest of its phase.</summary>
public abstract class NewcomerGuideView(int phase) : GuideView
{
    public override void OnSkip()
    {
        if (phase == 1)
            GuideModel.Instance.bSkipPhase1 = true;
        else
            GuideModel.Instance.bSkipPhase2 = true;
    }

    protected static void ReportClick(string entrance) => Utils.Upload103WithEntrance("zmk_guide_click", entrance);
}
