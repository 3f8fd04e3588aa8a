namespace Zelkora.Game.Framework;

/// <summary>Bobs a reward cell up and down along a curve.</summary>
public sealed class ItemEffect : Component, IUpdatable
{
    private bool bAnim;
    private bool bOnce;
    private Vector2 pos;
    private double startTime;

    /// <summary>The node that moves; this one unless set.</summary>
    public Node target
    {
        get => field ?? Node;
        set;
    }

    /// <summary>The lift, as a share of <see cref="height"/>, over one period from 0 to 1.</summary>
    public Func<float, float> curve { get; set; } = t => MathF.Sin(t * MathF.Tau);

    /// <summary>Seconds in a period.</summary>
    public float length { get; set; } = 1;
    public float height { get; set; } = 10;

    public void Play(bool once)
    {
        Stop();
        (pos, startTime, bAnim, bOnce) = (target.Position, Stage.Clock.Time, true, once);
    }

    public void Stop()
    {
        if (bAnim)
            target.Position = pos;
        bAnim = false;
    }

    public void Update()
    {
        if (!bAnim)
            return;
        float elapsed = (float)(Stage.Clock.Time - startTime);
        bAnim = !bOnce || elapsed <= length;
        target.Y = pos.Y + curve(bAnim ? elapsed % length / length : 1) * height;
    }
}
