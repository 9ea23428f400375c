namespace SkilletStreet.Engine;

/// <summary>The current world's clocks.</summary>
public static class Time
{
    public const float FixedDelta = Clock.FixedStep;

    /// <summary>Game seconds in this frame, or in this fixed step when inside one.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Game seconds so far. Stands still in the background.</summary>
    public static double Now => World.Current.Clock.Now;

    /// <summary>Real seconds since the start. Runs on in the background, and over a sleep of the computer.</summary>
    public static double Process => World.Current.Clock.Process;

    /// <summary>The computer's local date and time, which the player may change.</summary>
    public static DateTime Calendar => World.Current.Clock.Calendar;

    public static DateTime CalendarUtc => World.Current.Clock.CalendarUtc;

    /// <inheritdoc cref="Clock.Since"/>
    public static TimeSpan Since(DateTime calendar) => World.Current.Clock.Since(calendar);

    /// <inheritdoc cref="Clock.Until"/>
    public static TimeSpan Until(DateTime calendar) => World.Current.Clock.Until(calendar);

    /// <inheritdoc cref="Clock.InstantOf"/>
    public static DateTime InstantOf(DateTime calendar, bool later = false) =>
        World.Current.Clock.InstantOf(calendar, later);

    /// <inheritdoc cref="Clock.CalendarAt"/>
    public static DateTime CalendarAt(DateTime instant) => World.Current.Clock.CalendarAt(instant);

    /// <inheritdoc cref="Clock.CalendarIn"/>
    public static DateTime CalendarIn(TimeSpan span) => World.Current.Clock.CalendarIn(span);

    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
