namespace Zelkora.Game.Quiz;

/// <summary>A guide that shows the real control through a hole in its <see cref="GuideMask"/>.</summary>
public abstract class HoleGuideView : GuideView
{
    protected GuideMask mask = null!;

    public override void Init()
    {
        base.Init();
        // The hole mask does the darkening, and takes over the name.
        ScreenMask!.Node.Name = "ScreenMask";
        ScreenMask.Node.Active = false;
        mask = Find<GuideMask>("Mask");
    }

    /// <summary>Keeps a hole of some size, and the finger, on a control of the screen below.</summary>
    protected void CutHole(Node target, Vector2 size) => PointAt(target, area => mask.Init(area.Center, size), size);
}
