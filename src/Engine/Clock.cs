namespace SkilletStreet.Engine;

/// <summary>A world's three clocks: game time, process time and the calendar.</summary>
public sealed class Clock(TimeProvider provider)
{
    /// <summary>A power of two, so that steps sum exactly to whole seconds.</summary>
    public const float FixedStep = 1f / 64;

    /// <summary>
    /// The calendar ahead of process time by more than this, from one frame to the next, is a computer that slept;
    /// less is the calendar being set right.
    /// </summary>
    public const double LeastSleepSeconds = 10;

    private readonly long started = provider.GetTimestamp();
    private double unstepped;
    private float frameDelta;

    // A sleep that process time missed, and that it counts since the world heard of it.
    private double slept;

    // How far behind its computer the calendar reads, while the world hears of a sleep as it began.
    private TimeSpan asleep;

    // How far behind process time and the calendar read, while the world hears of a stop of the process as it began.
    private TimeSpan stopped;
    private (long Timestamp, DateTimeOffset Utc) lastLook = (provider.GetTimestamp(), provider.GetUtcNow());

    // How far the calendar has been put back since the world began, less what it has been put forward again since.
    private TimeSpan putBack;

    public TimeProvider Provider => provider;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public float Scale { get; set; } = 1;
    public bool InFixedStep { get; private set; }
    public float Delta => InFixedStep ? FixedStep : frameDelta;
    public double Process => provider.GetElapsedTime(started).TotalSeconds + slept - stopped.TotalSeconds;

    /// <summary>The last year of the calendar on which the game keeps its days. It leaves room to add any duration.</summary>
    public const int LastYear = 9000;

    /// <summary>
    /// The latest instant that the calendar reads: in every time zone the first day of its last year, so that any end
    /// that the game reckons from it and saves falls within that year. A clock put past it, under the running game (the
    /// start refuses a later year) or in that year, stands there until it comes back: the game saved ends past the
    /// calendar, which the next start took for damage, and it reckoned dates past the last that can be.
    /// </summary>
    public static readonly DateTime LastInstant = new(LastYear, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime Calendar =>
        Reading > LastInstant ? CalendarAt(LastInstant) : provider.GetLocalNow().DateTime - asleep - stopped;

    public DateTime CalendarUtc => Reading > LastInstant ? LastInstant : Reading;

    private DateTime Reading => provider.GetUtcNow().UtcDateTime - asleep - stopped;

    /// <summary>
    /// The instant, in UTC, at which the calendar reads this local time. Of the hour that autumn repeats it is the
    /// earlier unless asked for the later.
    /// </summary>
    public DateTime InstantOf(DateTime calendar, bool later = false)
    {
        var zone = provider.LocalTimeZone;
        var local = DateTime.SpecifyKind(calendar, DateTimeKind.Unspecified);
        var offset =
            !zone.IsAmbiguousTime(local) ? zone.GetUtcOffset(local)
            : later ? zone.GetAmbiguousTimeOffsets(local).Min()
            : zone.GetAmbiguousTimeOffsets(local).Max();
        long ticks = Math.Clamp(local.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, DateTimeKind.Utc);
    }

    /// <summary>
    /// Real time since the calendar read this local time, whatever daylight saving or the time zone did to the local
    /// clock since; negative only if the clock was put back. Of the hour that autumn repeats, the earlier is meant,
    /// so that a moment kept from it never seems to lie ahead.
    /// </summary>
    public TimeSpan Since(DateTime calendar) => CalendarUtc - InstantOf(calendar);

    /// <summary>
    /// Real time until the calendar reads this local time; of the hour that autumn repeats, the later is meant, so
    /// that an end kept in it never seems to have passed already.
    /// </summary>
    public TimeSpan Until(DateTime calendar) => InstantOf(calendar, later: true) - CalendarUtc;

    /// <summary>What the calendar will read once this much real time has passed, in the computer's time zone.</summary>
    public DateTime CalendarIn(TimeSpan span) => CalendarAt(CalendarUtc + span);

    /// <summary>What the calendar reads at this instant, in UTC, in the computer's time zone.</summary>
    public DateTime CalendarAt(DateTime instant) =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(
                DateTime.SpecifyKind(instant, DateTimeKind.Utc),
                provider.LocalTimeZone
            ),
            DateTimeKind.Unspecified
        );

    internal void BeginFrame(float seconds)
    {
        Frame++;
        frameDelta = seconds * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal bool BeginFixedStep()
    {
        InFixedStep = unstepped >= FixedStep;
        if (InFixedStep)
            unstepped -= FixedStep;
        return InFixedStep;
    }

    /// <summary>
    /// How long the computer slept since the last look, for which the process clock stood still and the calendar
    /// ran on; zero for a calendar put back, or forward by no more than a few seconds, or forward again by no more than
    /// it had been put back (a clock that read 2001 as the computer started, and then was set right, is no sleep of
    /// 26 years). And how long the process itself was stopped, by a debugger or a signal, for which both ran on with
    /// no frame between.
    /// </summary>
    internal (TimeSpan Sleep, TimeSpan Stop) LookForSleep()
    {
        var (timestamp, utc) = (provider.GetTimestamp(), provider.GetUtcNow());
        var ran = provider.GetElapsedTime(lastLook.Timestamp, timestamp);
        var ahead = utc - lastLook.Utc - ran;
        lastLook = (timestamp, utc);
        if (-ahead.TotalSeconds > LeastSleepSeconds)
            putBack -= ahead;
        else if (ahead.TotalSeconds > LeastSleepSeconds)
        {
            var setRight = ahead < putBack ? ahead : putBack;
            (putBack, ahead) = (putBack - setRight, ahead - setRight);
        }
        return (
            ahead.TotalSeconds > LeastSleepSeconds ? ahead : TimeSpan.Zero,
            ran.TotalSeconds > LeastSleepSeconds ? ran : TimeSpan.Zero
        );
    }

    /// <summary>
    /// Reads the calendar and process time as they were when the computer fell asleep or the process was stopped,
    /// until <see cref="Wake"/>.
    /// </summary>
    internal void FallAsleep(TimeSpan sleep, TimeSpan stop = default) => (asleep, stopped) = (sleep, stop);

    /// <summary>
    /// Reads the calendar as it is, and counts the sleep in process time, as a stay in the background; a stop is in
    /// process time already.
    /// </summary>
    internal void Wake() =>
        (slept, asleep, stopped) = (slept + asleep.TotalSeconds, TimeSpan.Zero, TimeSpan.Zero);
}
