using System.Globalization;

namespace Zelkora.Game.Framework;

/// <summary>Counts seconds up, or down to an action, in the label on its node. Hiding it pauses the count.</summary>
public sealed class TimerText : Component, IUpdatable
{
    // Closer values are left alone, so that setting a running timer right does not make it jump.
    private const int Tolerance = 3;

    private Action? onCountDownComplete;
    private float sinceTick;
    private bool wasHidden;

    public bool countUp { get; set; } = true;
    public int timeValue { get; private set; }
    public bool showHour { get; set; } = true;
    public bool showMinute { get; set; } = true;
    public bool showSecond { get; set; } = true;
    public bool showHMS { get; set; }
    public bool isRunning { get; private set; }

    /// <summary>The unit letter of each field shown.</summary>
    private string Units =>
        (showHour, showMinute, showSecond) switch
        {
            (true, true, true) => "hms",
            (true, true, false) => "hm",
            (false, true, true) => "ms",
            _ => "S",
        };

    public void setCountDownComplete(Action? action) => onCountDownComplete = action;

    public void setShowHMS(bool show) => showHMS = show;

    public void SetTime(int seconds)
    {
        if (Math.Abs((long)seconds - timeValue) < Tolerance)
            return;
        timeValue = Math.Max(seconds, 0);
        UpdateText();
    }

    public void AddTime(int seconds)
    {
        timeValue = Math.Max(timeValue + seconds, 0);
        UpdateText();
    }

    public void Run()
    {
        Log.Info("倒计时是否在计时:" + isRunning);
        if (isRunning)
            return;
        (isRunning, sinceTick) = (true, 0);
        UpdateText();
    }

    public void Stop() => isRunning = wasHidden = false;

    public void UpdateText()
    {
        var (hours, minutes, seconds) = (timeValue / 3600, timeValue / 60 % 60, timeValue % 60);
        setText(
            Units switch
            {
                "hms" => $"{hours:D2}:{minutes:D2}:{seconds:D2}",
                "hm" => $"{hours % 24:D2}:{minutes:D2}",
                "ms" => $"{minutes:D2}:{seconds:D2}",
                _ => timeValue.ToString(CultureInfo.InvariantCulture),
            }
        );
    }

    /// <summary>Shows a text; a time gets its unit letters when they are on, a word does not.</summary>
    public void setText(string text)
    {
        if (showHMS && text.Split(':') is var fields && fields.Length == Units.Length && text.Any(char.IsAsciiDigit))
            text = string.Join(':', fields.Zip(Units, (digits, unit) => digits + unit));
        Node.Get<Label>()?.Text = text;
    }

    public void Update()
    {
        if (!isRunning)
            return;
        // The remainder is carried over, so that a long count does not fall behind the clock.
        for (sinceTick += Stage.Clock.Delta; isRunning && sinceTick > 0.9999f; )
        {
            sinceTick--;
            Tick();
        }
    }

    protected override void OnEnable()
    {
        if (!wasHidden || !isRunning)
            return;
        (wasHidden, sinceTick) = (false, 0);
        Tick();
    }

    protected override void OnDisable() => wasHidden = isRunning;

    private void Tick()
    {
        if (countUp || timeValue > 0)
        {
            AddTime(countUp ? 1 : -1);
            return;
        }
        isRunning = false;
        onCountDownComplete?.Invoke();
    }
}
