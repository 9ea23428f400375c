namespace SkilletStreet.Engine;

/// <summary>Time that moves only when told to, for runs with no window.</summary>
public sealed class SimulatedTime(DateTime calendar) : TimeProvider
{
    private long ticks;

    /// <summary>Starts at noon on an ordinary Tuesday.</summary>
    public SimulatedTime()
        : this(new DateTime(2027, 2, 2, 12, 0, 0)) { }

    /// <summary>Setting this is changing the computer's date: process time does not move.</summary>
    public DateTime Calendar { get; set; } = calendar;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        ticks += span.Ticks;
        Calendar += span;
    }

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => new(Calendar.Ticks, TimeSpan.Zero);
}
