namespace SkilletStreet.Events;

/// <summary>What remains of a countdown, split for display.</summary>
public readonly record struct TimeLeft(int TotalSeconds)
{
    public int Days => TotalSeconds / EventCalendar.Day;
    public int Hours => TotalSeconds / 3600 % 24;
    public int Minutes => TotalSeconds / 60 % 60;
    public int Seconds => TotalSeconds % 60;
}
