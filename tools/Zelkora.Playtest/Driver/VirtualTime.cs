namespace Zelkora.Playtest;

/// <summary>The clock of the device and the built-in servers. It moves only when told to, in the zone of its start.</summary>
public sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    private long _elapsed;
    private long _shift;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Virtual", start.Offset, null, null);

    public override long GetTimestamp() => Volatile.Read(ref _elapsed);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp() + _shift);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _elapsed, span.Ticks);

    /// <summary>Sets the clock forward or back without any time passing, as its owner might.</summary>
    public void Shift(TimeSpan span) => _shift += span.Ticks;
}
