namespace Zelkora.Server;

/// <summary>One calendar month (UTC) of the ladder.</summary>
internal readonly record struct Season(int Number)
{
    private static readonly DateTimeOffset FirstStart = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Start => FirstStart.AddMonths(Number - 1);

    /// <summary>The season's last millisecond.</summary>
    public DateTimeOffset End => Start.AddMonths(1).AddMilliseconds(-1);

    public static Season At(DateTimeOffset time) =>
        new((time.UtcDateTime.Year - FirstStart.Year) * 12 + time.UtcDateTime.Month);

    /// <summary>How much of the season has passed, from 0 to 1.</summary>
    public double Progress(DateTimeOffset now) => Math.Clamp((now - Start) / (End - Start), 0, 1);
}
