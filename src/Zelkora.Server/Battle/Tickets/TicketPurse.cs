namespace Zelkora.Server;

/// <summary>A player's battle tickets. Times are Unix milliseconds.</summary>
internal sealed class TicketPurse
{
    /// <summary>Recovery stops here; rewards and videos may go beyond it.</summary>
    public const int Full = 5;
    public const int VideosPerDay = 3;
    public const long RecoveryMs = 20 * TimeSpan.MillisecondsPerMinute;

    public int Count { get; set; } = Full;

    /// <summary>When the wait for the next ticket began.</summary>
    public long WaitingSince { get; set; }

    /// <summary>Tickets won by climbing and not collected yet.</summary>
    public int Reward { get; set; }

    public int VideoDay { get; set; }

    public int VideosLeft { get; set; }

    /// <summary>Adds what time has brought since the purse was last looked at.</summary>
    public void CatchUp(long now, int today)
    {
        if (Count < Full && now >= WaitingSince)
        {
            var recovered = (int)Math.Min((now - WaitingSince) / RecoveryMs, Full - Count);
            Count += recovered;
            WaitingSince += recovered * RecoveryMs;
        }
        // A clock that was set back restarts the wait instead of stretching it.
        if (Count >= Full || now < WaitingSince)
            WaitingSince = now;

        if (today > VideoDay)
            (VideoDay, VideosLeft) = (today, VideosPerDay);
    }

    public long MsToNextTicket(long now) => Count >= Full ? 0 : WaitingSince + RecoveryMs - now;

    public bool TrySpend()
    {
        if (Count == 0)
            return false;
        Count--;
        return true;
    }

    public void AddForVideo()
    {
        if (VideosLeft > 0)
            (Count, VideosLeft) = (Count + 1, VideosLeft - 1);
    }

    public void CollectReward() => (Count, Reward) = (Count + Reward, 0);
}
