namespace SkilletStreet.Toolkit;

/// <summary>Writes the time that is left. Less than nothing is written as nothing left.</summary>
public static class Countdown
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    /// <summary>Days and hours; in the last day hours and minutes; in the last minute minutes and seconds.</summary>
    public static string Format(int seconds) =>
        seconds switch
        {
            >= Day => DaysHours(seconds),
            >= Minute => HoursMinutes(seconds),
            _ => MinutesSeconds(seconds),
        };

    public static string Format(int day, int hour, int minute, int second) =>
        Format(day * Day + hour * Hour + minute * Minute + second);

    public static string DaysHours(int seconds) =>
        Pair(GameManager.Instance.TimeBack_D_H, seconds, Day, Hour);

    public static string HoursMinutes(int seconds) =>
        Pair(GameManager.Instance.TimeBack_H_M, seconds, Hour, Minute);

    public static string MinutesSeconds(int seconds) =>
        Pair(GameManager.Instance.TimeBack_M_S, seconds, Minute, 1);

    /// <summary>"04:09", and "75:05" past the hour: the minutes go on past 59.</summary>
    public static string MinutesClock(int seconds) => Pair("{0}:{1}", seconds, Minute, 1);

    /// <summary>"04:09"; from an hour on "01:04:09", never minutes past 59.</summary>
    public static string Clock(int seconds) => seconds >= Hour ? LongClock(seconds) : MinutesClock(seconds);

    /// <summary>"01:04:09".</summary>
    public static string LongClock(int seconds) =>
        $"{Math.Max(0, seconds) / Hour:00}:{Clock(seconds % Hour)}";

    static string Pair(string format, int seconds, int large, int small)
    {
        var (whole, rest) = Math.DivRem(Math.Max(0, seconds), large);
        return string.Format(format, $"{whole:00}", $"{rest / small:00}");
    }
}
