/*
 * Extends the base's handling of a tap in the hole, which runs the callback given to Open, by
 * reporting the step and closing afterwards; a skip adds its own report.
 */
namespace Zelkora.Game.Quiz;

/// <summary>Points at the first mission's chest in the list.</summary>
public sealed class TaskBoxGuideView() : TaskHoleGuideView(holeSize: 423, tipMessage: 162)
{
    public override string Path => "UI/Guide/TaskBoxGuideView";

    protected override string TipPath => "Anchor/Tip";

    public override void OnSkip()
    {
        base.OnSkip();
        TaskGuideMode.Report("skipbox", "skip");
    }

    protected override void OnTapInHole()
    {
        base.OnTapInHole();
        TaskGuideMode.Report("box");
        Close();
    }
}
