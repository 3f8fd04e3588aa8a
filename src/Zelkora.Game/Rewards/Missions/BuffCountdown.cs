namespace Zelkora.Game.Rewards;

/// <summary>The minutes and seconds that a buff has left, on a block that is hidden when there are none.</summary>
internal sealed class BuffCountdown
{
    private readonly Node buffBlock;
    private readonly TimerText buffText;
    private DateTime end;
    private TimeSpan held;

    public BuffCountdown(Node block)
    {
        (buffBlock, buffText) = (block, BaseView.Find<TimerText>(block, "Text"));
        buffText.setCountDownComplete(TaskModel.Instance.NoticeBuffTimeChange);
        block.Active = false;
    }

    public bool IsShown => buffBlock.Active;

    /// <summary>What the block shows: the time left of a running buff, or the whole length of one that waits.</summary>
    public TimeSpan Shown => held > TimeSpan.Zero ? held : end - TimeMgr.Instance.NowTime;

    public void RunUntil(DateTime end)
    {
        (this.end, held) = (end, TimeSpan.Zero);
        var left = end - TimeMgr.Instance.NowTime;
        buffText.Stop();
        buffBlock.Active = left > TimeSpan.Zero;
        if (!IsShown)
            return;
        buffText.SetTime((int)Math.Ceiling(left.TotalSeconds));
        buffText.Run();
    }

    public void Hold(TimeSpan period)
    {
        held = period;
        buffText.Stop();
        buffBlock.Active = true;
        buffText.setText($"{period.Minutes:D2}:{period.Seconds:D2}");
    }
}
