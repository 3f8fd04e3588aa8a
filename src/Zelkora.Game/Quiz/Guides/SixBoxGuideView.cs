namespace Zelkora.Game.Quiz;

/// <summary>Points a newcomer at the button of the treasure boxes. The popup takes the tap and closes this.</summary>
public sealed class SixBoxGuideView() : NewcomerGuideView(phase: 2)
{
    public override string Path => "UI/Guide/SixBoxGuideView";
    public override EViewType ViewType => EViewType.TopGuide;
    public override bool ShowMask => false;

    public override void Init()
    {
        base.Init();
        btn_skip!.Node.Active = false;
        UpdateTipText(121);
    }

    public override void OnShow()
    {
        base.OnShow();
        PointAt(FindBelow("Panel/btn_watch/plate"));
    }
}
