using System.Collections;
using System.Globalization;

namespace Zelkora.Game.Battle;

/// <summary>The ring that counts a round down, in real time.</summary>
public sealed class BattleTimer : Component
{
    private RingFill ring = null!;
    private Label label = null!;
    private Routine? countDown;
    private float shownSeconds = -1;

    /// <summary>Seconds left, as of the last tick.</summary>
    public float CurrentTime { get; private set; }

    public bool IsCounting => countDown is { IsDone: false } && CurrentTime > 0;

    public static string GetTimeText(float seconds) =>
        ((int)MathF.Ceiling(Math.Max(seconds, 0))).ToString(CultureInfo.InvariantCulture);

    public void Init()
    {
        ring = Node.Find("Fill")!.Get<RingFill>()!;
        label = Node.Find("Text")!.Get<Label>()!;
    }

    public void OnShow(float time)
    {
        CurrentTime = Math.Max(time, 0);
        ring.fillAmount = Math.Min(CurrentTime / BattleQuizView.TIME_OUT, 1);
        // Runs every frame, and the number changes once a second.
        if (MathF.Ceiling(CurrentTime) != shownSeconds)
            (shownSeconds, label.Text) = (MathF.Ceiling(CurrentTime), GetTimeText(time));
    }

    public void StartCountDown(float seconds, Action onComplete, Action onTick)
    {
        Stop();
        OnShow(seconds);
        countDown = StartRoutine(CountDown(Stage.Clock.RealTime + seconds, onComplete, onTick));
    }

    public void Stop() => countDown?.Stop();

    private IEnumerator CountDown(double end, Action onComplete, Action onTick)
    {
        while (CurrentTime > 0)
        {
            yield return Wait.EndOfFrame;
            OnShow((float)(end - Stage.Clock.RealTime));
            onTick();
        }
        // The last tick may have brought the rival's answer, which closes the round and stops the clock.
        if (countDown is { IsDone: false })
            onComplete();
    }
}
