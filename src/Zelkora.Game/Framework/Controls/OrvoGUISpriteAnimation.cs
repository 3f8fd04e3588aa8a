/*
 * Advances an image through SpriteFrames from Update, forwards or backwards, while IsPlaying is
 * set. Play and Resume carry on from the current frame, whereas Stop and Rewind return to the
 * first. Without Loop, running past either end pauses on the last sprite shown and calls
 * onComplete.
 */
namespace Zelkora.Game.Framework;

/// <summary>Flips its node's image through a list of sprites.</summary>
public sealed class OrvoGUISpriteAnimation : Component, IUpdatable
{
    private int mCurFrame;
    private float mDelta;

    public Action? onComplete { get; set; }
    public List<Sprite> SpriteFrames { get; set; } = [];
    public float FPS { get; set; } = 5;
    public bool IsPlaying { get; private set; }
    public bool Foward { get; set; } = true;
    public bool AutoPlay { get; set; }
    public bool Loop { get; set; }

    public int FrameCount => SpriteFrames.Count;

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        Pause();
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    public void SetSprite(int idx) => Node.Get<Image>()?.Sprite = SpriteFrames[idx];

    public void Update()
    {
        // At 5 FPS a frame changes once more than 0.2 seconds have gathered, and by one step at
        // most per update.
        if (!IsPlaying || FrameCount == 0 || (mDelta += Stage.Clock.Delta) <= 1 / FPS)
            return;
        mDelta = 0;
        var next = mCurFrame + (Foward ? 1 : -1);
        // Adding FrameCount keeps the remainder positive in reverse: with 4 frames, stepping back
        // from 0 gives (-1 + 4) % 4 = 3.
        if (Loop || (next >= 0 && next < FrameCount))
            SetSprite(mCurFrame = (next + FrameCount) % FrameCount);
        else
        {
            // Pausing comes first, so that a callback which starts the animation again is not
            // undone.
            Pause();
            onComplete?.Invoke();
        }
    }

    protected override void OnAwake() => IsPlaying |= AutoPlay;
}
