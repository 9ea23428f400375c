namespace SkilletStreet.Engine;

/// <summary>Time that moves only when told to, for runs with no window.</summary>
public sealed class SimulatedTime(DateTime calendar) : TimeProvider
{
    private long ticks;

    /// <summary>Starts at noon on an ordinary Tuesday.</summary>
    public SimulatedTime()
        : this(new DateTime(2027, 2, 2, 12, 0, 0)) { }

    /// <summary>
    /// The computer's clock in UTC. Setting this is changing the computer's date: process time does not move.
    /// </summary>
    public DateTime Calendar { get; set; } = calendar;

    /// <summary>The computer's time zone, UTC unless told otherwise; setting it is the player moving it.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        ticks += span.Ticks;
        Calendar += span;
    }

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => new(Calendar.Ticks, TimeSpan.Zero);
}
