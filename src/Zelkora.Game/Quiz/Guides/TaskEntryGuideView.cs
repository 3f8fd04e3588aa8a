namespace Zelkora.Game.Quiz;

/// <summary>Points at the quiz screen's chest, which closes this once it takes the tap.</summary>
public sealed class TaskEntryGuideView() : TaskHoleGuideView(holeSize: 298, tipMessage: 157)
{
    public override string Path => "UI/Guide/TaskEntryGuideView";

    // The quiz's corners hold its balances, its progress and the chest that this points at.
    protected override bool SkipInTip => true;

    public override void OnSkip()
    {
        base.OnSkip();
        // The quiz holds still for as long as this overlay exists.
        Close();
        TaskGuideMode.Instance.Finish();
        TaskGuideMode.Report("skipentry", "skip");
    }
}
