namespace Zelkora.Game.Quiz;

/// <summary>A step of the mission guide that waits for a tap on a chest. Skipping it ends the guide for good.</summary>
public abstract class TaskHoleGuideView(float holeSize, MessageKey tipMessage) : HoleGuideView
{
    private Action? m_callback;

    public void Open(Node target, Action callback)
    {
        m_callback = callback;
        Open();
        UpdateTipText(tipMessage);
        CutHole(target, new(holeSize));
    }

    public override void Init()
    {
        base.Init();
        (mask.BlockRaycast, mask.callback) = (true, OnTapInHole);
    }

    public override void OnSkip() =>
        (TaskGuideMode.Instance.bGuideForTask, TaskGuideMode.Instance.GuideStart) = (true, false);

    protected virtual void OnTapInHole() => m_callback?.Invoke();
}
