namespace Zelkora.Game.Rewards;

/// <summary>The seven-day round of sign-ins. Missed days neither reset it nor skip a day.</summary>
public static class SignInCycle
{
    public static IReadOnlyList<int> Coins { get; } = [50, 75, 100, 125, 150, 175, 250];

    /// <summary>The day, counted from 0, that the next sign-in pays.</summary>
    public static int NextDay => (Math.Max(-1, Progress.LastSignIndex) + 1) % Coins.Count;

    private static GameDataMgr Progress => GameDataMgr.Instance;

    /// <summary>More than 24 hours must have passed; the calendar plays no part.</summary>
    public static bool IsDue(DateTime now) => (now - Progress.LastSignTime).TotalDays > 1;

    /// <summary>How many days show as signed. A full round stays ticked until the next one can begin.</summary>
    public static int SignedDays(DateTime now) => IsDue(now) ? NextDay : Progress.LastSignIndex % Coins.Count + 1;

    /// <summary>Records a sign-in and returns its day.</summary>
    public static int Sign(DateTime now)
    {
        Progress.LastSignTime = now;
        return Progress.LastSignIndex = NextDay;
    }
}
