namespace Zelkora.Game.Quiz;

/// <summary>Base of the tutorial overlays: a darkened screen, a tip, a finger on one control and a way to skip.</summary>
public abstract class GuideView : BaseView
{
    private const float Darkness = 0.7f;

    protected Label tipText = null!;
    protected Node tipBlock = null!;
    protected UIButton? btn_skip;
    protected bool skip_anim = true;

    private float blockHeight;
    private float originTextHeight;
    private Tween? skipGrowth;
    private bool skipCovered;

    public override EViewType ViewType => EViewType.Guide;
    public override bool ShowMask => true;
    public override bool NeedUpdate => btn_skip is not null && ViewType == EViewType.Guide;

    protected virtual string TipPath => "Tip";

    /// <summary>
    /// Whether the Skip sits in the tip's corner, rather than keeping the place that the template gives it: for a guide
    /// whose screen has no free place for it, so that it lies on nothing that the tip does not cover already.
    /// </summary>
    protected virtual bool SkipInTip => false;

    /// <summary>The darkening that the view manager puts behind the template.</summary>
    protected Image? ScreenMask => ShowMask ? Root.Children[0].Get<Image>() : null;

    public override void Init()
    {
        tipBlock = Find(TipPath);
        tipText = Find<Label>(tipBlock, "Text");
        tipText.LineSpacing = 1;
        (blockHeight, originTextHeight) = (tipBlock.Height, tipText.PreferredHeight);
        btn_skip = Root.Find("btn_skip")?.Get<UIButton>();
        if (SkipInTip && btn_skip is not null)
            MakeRoomForSkip(btn_skip.Node.Height + GuidePointer.SkipInset);
        btn_skip?.OnClick(_ =>
        {
            OnSkip();
            Close();
        });
    }

    // The text keeps its place at the top of the tip, and the tip grows beneath it.
    private void MakeRoomForSkip(float room)
    {
        blockHeight += room;
        tipBlock.Height = blockHeight;
        tipText.Node.OffsetMin += new Vector2(0, room);
    }

    public override void OnShow()
    {
        // A screen that is shown again opens a new guide; the player must not have to answer both.
        foreach (var older in UIMgr.Instance.ShownViews.Where(view => view != this && view.Path == Path).ToList())
            older.Close();
        OpenMask();
        skipCovered = false;
        if (skip_anim)
            GrowSkip();
    }

    // A popup over the guide, as on a first start, would leave its Skip showing dimmed beside the popup's own buttons.
    // It goes, and grows in again as it first did once the guide is on top: not at once, beneath the finger that has
    // just closed the popup.
    public override void Update()
    {
        if (UIMgr.Instance.HasPopup == skipCovered)
            return;
        skipCovered = !skipCovered;
        btn_skip!.Node.Active = !skipCovered;
        if (!skipCovered && skip_anim)
            GrowSkip();
    }

    private void GrowSkip()
    {
        skipGrowth?.Kill();
        skipGrowth = btn_skip?.Node.ScaleTo(1, 1).From(0).Delay(2);
    }

    public override void OnClose()
    {
        if (Root.IsAlive)
            CloseMask();
    }

    public void UpdateTipText(string txt)
    {
        tipText.Text = txt;
        tipBlock.Height = blockHeight + tipText.PreferredHeight - originTextHeight;
    }

    public virtual void OnSkip() { }

    public virtual void OpenMask() => ScreenMask?.SetColorAlpha(Darkness);

    public virtual void CloseMask() => ScreenMask?.SetColorAlpha(0);

    protected void UpdateTipText(MessageKey message) => UpdateTipText(ConfigMgr.Instance.GetMessage(message));

    /// <summary>Keeps the finger on a control of the screen below, and the tip beside it.</summary>
    protected void PointAt(Node? target, Action<Rect>? placed = null, Vector2? clearance = null)
    {
        var pointer = Root.AddMissingComponent<GuidePointer>();
        (pointer.Target, pointer.Tip, pointer.Placed, pointer.Clearance) = (target, tipBlock, placed, clearance);
        pointer.Skip = SkipInTip ? btn_skip?.Node : null;
        Root.Stage.UpdateLayouts();
        pointer.LateUpdate();
    }

    /// <summary>Points at a control, and keeps the overlay's own bright copy of it exactly on top.</summary>
    protected void PointAt(Node? target, Node standIn) =>
        PointAt(
            target,
            area => (standIn.Width, standIn.Height, standIn.WorldPosition) = (area.Width, area.Height, area.Center)
        );

    /// <summary>The node at a path in the topmost other view that shows one.</summary>
    protected Node? FindBelow(string path) =>
        UIMgr
            .Instance.ShownViews.OfType<BaseView>()
            .Where(view => view is not GuideView)
            .Select(view => view.Root.Find(path))
            .LastOrDefault(node => node is { IsShown: true });
}
