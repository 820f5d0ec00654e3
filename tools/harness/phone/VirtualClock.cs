namespace EightSeats.Harness;

/// <summary>A calendar that moves only when it is told to. Its time zone is UTC.</summary>
public sealed class VirtualClock : TimeProvider
{
    private long ticks = new DateTime(2031, 3, 3, 12, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
