namespace Zelkora.Game.Quiz;

/// <summary>The state of the guide to the missions, which runs once per install.</summary>
public sealed class TaskGuideMode : BaseModel<TaskGuideMode>
{
    /// <summary>The guide is running. Not stored.</summary>
    public bool GuideStart { get; set; }

    /// <summary>The guide has been done or skipped.</summary>
    public bool bGuideForTask
    {
        get => PlayerPrefsMgr.Instance.bGuideForTask;
        set => PlayerPrefsMgr.Instance.bGuideForTask = value;
    }

    public static void Report(string step, string tab = "guide") => Utils.Upload103Default("zmk_box_guide", step, tab);

    public void Finish() => DataUpdate(ENotice.TaskGuideComplete);
}
